using System.Globalization;

namespace Quibblix.Game.Meta;

/// <summary>Dates in the preferences, in one form whatever the machine's culture.</summary>
public static class StoredDate
{
    /// <summary>The form of a date with its time of day, and of one without.</summary>
    public const string Moment = "dd-MM-yyyy HH:mm:ss", Day = "yyyy-MM-dd";

    /// <summary>The date under a key. A text that is no date counts as absent.</summary>
    public static DateTime? Read(string key, string form = Moment) => WeDateTime.StringToDate(App.Prefs.ReadText(key), form);

    public static void Write(string key, DateTime date, string form = Moment) =>
        App.Prefs.Write(key, date.ToString(form, CultureInfo.InvariantCulture));
}
