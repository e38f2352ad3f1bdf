using System.Globalization;

namespace Quibblix.Game.Meta;

/// <summary>The date functions of the game's timers. They give the same results whatever the machine's culture.</summary>
public static class WeDateTime
{
    /// <summary>The date in a text of exactly this format, or null if it is none.</summary>
    public static DateTime? StringToDate(string? dateStr, string format) =>
        DateTime.TryParseExact(dateStr, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;

    /// <summary>The distance from now to a date, before or after, as in "26:3:4"; null if the text is no date.</summary>
    public static string? CountDownString(string? targetDate, string format) =>
        (App.Device.Now() - StringToDate(targetDate, format))?.Duration() is { } span
            ? FormattableString.Invariant($"{(long)span.TotalHours}:{span.Minutes}:{span.Seconds}")
            : null;
}
