namespace Quibblix.Game.Meta;

/// <summary>The stored note that leads from an item-unlock popup to the item's tab of the profile.</summary>
public static class UnlockedTab
{
    const string Key = "UnlockFromLevel";

    static readonly string[] Tabs = ["Avathar", "Crown", "Frame"];

    /// <summary>Notes that an item's popup has been shown.</summary>
    public static void Announce(ProfileItem item) => App.Prefs.Write(Key, NoteOf(item));

    /// <summary>The player wants to see the announced item: the note becomes the name of its tab.</summary>
    public static void Accept()
    {
        var note = App.Prefs.ReadText(Key);
        if (ProfileItem.All.FirstOrDefault(item => item.Level is not null && NoteOf(item) == note) is { } announced)
            App.Prefs.Write(Key, Tabs[(int)announced.Kind]);
    }

    /// <summary>The tab asked for, once. A note that was never accepted stays.</summary>
    public static ItemKind? Take()
    {
        var tab = Array.IndexOf(Tabs, App.Prefs.ReadText(Key));
        if (tab < 0)
            return null;
        App.Prefs.Remove(Key);
        return (ItemKind)tab;
    }

    static string NoteOf(ProfileItem item) => $"LockForLevel{item.Level - 1}";
}
