using System.Globalization;

namespace Quibblix.Game.Meta;

/// <summary>Dates in the preferences, in one form whatever the machine's culture.</summary>
public static class StoredDate
{
    const string Form = "dd-MM-yyyy HH:mm:ss";

    /// <summary>The date under a key. A text that is no date counts as absent.</summary>
    public static DateTime? Read(string key) =>
        DateTime.TryParseExact(App.Prefs.ReadText(key), Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;

    public static void Write(string key, DateTime date) => App.Prefs.Write(key, date.ToString(Form, CultureInfo.InvariantCulture));
}
