/*
 * Checks what PreferencesFile makes of spoiled saves, blocked paths and a blocked lock. Each test
 * lays its files in a scratch folder of its own, opens the store through Open, which gathers the
 * log lines in a list, and then compares the values in memory, the files on disk and the log. The
 * using blocks matter: the store is closed before the test reads what it left behind.
 */
using System.Diagnostics;
using System.Text;

namespace Quibblix.Desktop.Tests;

/// <summary>Saves that a crash, a full disk or a hand-edit has spoiled: whatever can be read of them is played on.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// Strings and whole numbers are the kinds of value that Replaced can write: a string gets
    /// quotes, and anything else goes in bare.
    /// </summary>
    static readonly Dictionary<string, object> Good = new() { ["level"] = 9, ["coins"] = 5, ["name"] = "Ann" };

    readonly Scratch scratch = new();
    readonly List<string> log = [];

    string SavePath => scratch["preferences.json"];

    string BackupPath => scratch["preferences.backup.json"];

    public void Dispose() => scratch.Dispose();

    /// <summary>The good save with one value that the store cannot hold, and the key of that value.</summary>
    public static TheoryData<string, byte[]> OneUnreadableValue => new()
    {
        { "coins", Spoiled("coins", "1.5") },
        { "coins", Spoiled("coins", "1e3") },
        { "coins", Spoiled("coins", "2147483648") },
        { "coins", Spoiled("coins", "-2147483649") },
        { "coins", Spoiled("coins", "true") },
        { "coins", Spoiled("coins", "null") },
        { "coins", Spoiled("coins", """{"a": [1, {"b": 2}]}""") },
        { "name", Spoiled("name", "[\"Ann\"]") },
        { "name", Spoiled("name", "\"\\uD800\"") },
        { "name", Spoiled("name", [(byte)'"', (byte)'Z', 0xFF, (byte)'"']) },
        // The same byte in a key loses that key's value only.
        { "name", Replaced("name", [.. "\"name"u8, 0xFF, .. "\": \"Ann\""u8]) },
    };

    /// <summary>
    /// No backup lies in the folder, so the values can come from the save alone. With coins at
    /// 2147483648, one more than an int holds, the store must open with level 9 and name Ann and
    /// report no trouble.
    /// </summary>
    [Theory]
    [MemberData(nameof(OneUnreadableValue))]
    public void Without_a_good_copy_only_the_unreadable_value_starts_afresh(string dropped, byte[] content)
    {
        File.WriteAllBytes(SavePath, content);
        using (var file = Open())
        {
            Assert.Equal(Good.Where(entry => entry.Key != dropped).ToDictionary(), file.Preferences.Entries);
            Assert.Equal(SaveTrouble.None, file.Trouble);
        }

        // The spoiled save is kept aside byte for byte, so the dropped value can still be found
        // there.
        Assert.Equal(content, File.ReadAllBytes(scratch["preferences.damaged.json"]));
        Assert.Contains(log, line => line.Contains("could not be read") && line.Contains(dropped));
        // The test wrote nothing itself, yet once the store is closed the save has to be readable
        // and free of the bad entry.
        Assert.Equal(Good.Where(entry => entry.Key != dropped).ToDictionary(), OnDisk(SavePath).Entries);
    }

    [LinuxTheory]
    [InlineData("missing")]
    [InlineData("folder")]
    [InlineData("pipe")]
    public void Where_the_save_is_no_ordinary_file_the_last_good_copy_is_played_and_never_written_over(string instead)
    {
        using (var first = Open())
        {
            first.Preferences.Write("level", 3);
            first.Commit();
        }
        // The case "missing" ends here, with nothing at the path; the other two put a folder or a
        // pipe in its place.
        File.Delete(SavePath);
        if (instead == "folder")
            Directory.CreateDirectory(SavePath);
        if (instead == "pipe")
            Process.Start("mkfifo", SavePath).WaitForExit();

        // A pipe with no writer would keep a reader waiting for ever.
        var opening = Task.Run(Open);
        // The wait has a limit, so a store that blocks on the pipe fails the test instead of
        // stalling the whole run.
        Assert.True(opening.Wait(RunningGame.Patience), "opening the save hung");
        using (var file = opening.Result)
        {
            // The save is gone, so this 3 can have come from the backup only.
            Assert.Equal(3, file.Preferences.ReadInt("level"));
            file.Preferences.Write("coins", 1);
            file.Commit();
        }

        Assert.Contains(log, line => line.Contains("last good copy"));
        // The commit above had to leave the backup readable, with its level intact.
        Assert.Equal(3, OnDisk(BackupPath).ReadInt("level"));
    }

    [LinuxFact]
    public void A_pipe_in_place_of_the_lock_costs_the_saving_and_not_the_game()
    {
        using (var first = Open())
        {
            first.Preferences.Write("level", 2);
            first.Commit();
        }
        // The first session's lock file has to go, because mkfifo refuses a path that exists.
        File.Delete(scratch["preferences.lock"]);
        Process.Start("mkfifo", scratch["preferences.lock"]).WaitForExit();

        // Opening a pipe to write to it waits for a reader.
        var opening = Task.Run(Open);
        Assert.True(opening.Wait(RunningGame.Patience), "opening the save hung");
        using var file = opening.Result;
        // The level is still read, and the loss shows only as trouble with writing.
        Assert.Equal((2, SaveTrouble.Unwritable), (file.Preferences.ReadInt("level"), file.Trouble));
    }

    /// <summary>
    /// Text counts as a number when it is a whole one, sign included. "15.0" does not, so ReadInt
    /// falls back to the default of 1 that the test passes in.
    /// </summary>
    [Theory]
    [InlineData("\"15\"", 15, false)]
    [InlineData("\"-2\"", -2, false)]
    [InlineData("\"15.0\"", 1, true)]
    [InlineData("\"1 5\"", 1, true)]
    [InlineData("\"many\"", 1, true)]
    [InlineData("\"\"", 1, true)]
    public void A_number_written_as_text_is_read_when_it_is_whole_and_kept_aside_when_not(string stored, int read, bool isAside)
    {
        var content = $$"""{"opened": {{stored}}, "level": 4}""";
        File.WriteAllText(SavePath, content);
        using (var file = Open())
        {
            Assert.Equal((read, 4), (file.Preferences.ReadInt("opened", 1), file.Preferences.ReadInt("level")));
            file.Preferences.Write("level", 5);
            file.Commit();
        }
        // Whether or not the game writes the key again, the next start finds nothing more to keep aside.
        using (var again = Open())
            Assert.Equal((read, 5), (again.Preferences.ReadInt("opened", 1), again.Preferences.ReadInt("level")));

        var aside = scratch["preferences.damaged.json"];
        // The copy must hold the first content, with level 4, although the save has moved on to
        // level 5.
        Assert.Equal(isAside ? content : null, File.Exists(aside) ? File.ReadAllText(aside) : null);
        // The wide pattern would also catch a second copy under another name, made by the second
        // opening.
        Assert.Equal(isAside ? 1 : 0, Directory.GetFiles(scratch.Folder, "*damaged*").Length);
        Assert.Equal(isAside ? 1 : 0, log.Count(line => line.Contains("opened could not be read")));
    }

    PreferencesFile Open() => new(scratch.Folder, log.Add);

    /// <summary>
    /// Reads the file with the store's own parser. A null result throws here and so fails the test.
    /// </summary>
    static MemoryPreferences OnDisk(string path) => PreferencesJson.Read(File.ReadAllBytes(path))!.Value.Preferences;

    static byte[] Spoiled(string key, string value) => Spoiled(key, Encoding.UTF8.GetBytes(value));

    /// <summary>
    /// Takes bytes because a case such as 0xFF is not valid UTF-8 and could not come out of an
    /// encoded string.
    /// </summary>
    static byte[] Spoiled(string key, byte[] value) => Replaced(key, [.. Encoding.UTF8.GetBytes($"\"{key}\": "), .. value]);

    // The good save, with the key and value of one entry written as given.
    static byte[] Replaced(string key, byte[] entryInstead)
    {
        // Spoiling coins with 1.5 gives {"level": 9, "coins": 1.5, "name": "Ann"}: the other
        // entries keep their place and value.
        var parts = Good.Select(entry => entry.Key == key
            ? entryInstead
            : Encoding.UTF8.GetBytes($"\"{entry.Key}\": {(entry.Value is string text ? $"\"{text}\"" : entry.Value)}"));
        return [(byte)'{', .. parts.Aggregate((joined, part) => [.. joined, (byte)',', (byte)' ', .. part]), (byte)'}'];
    }
}
