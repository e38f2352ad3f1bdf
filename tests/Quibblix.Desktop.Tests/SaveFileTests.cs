/*
 * Tests how preferences survive on disk, through real files in a folder made for the test. A test
 * opens a PreferencesFile, writes values, commits them and disposes it, then judges by reopening
 * it or by reading the save and backup directly. Saving also goes on in the background while a
 * file is open, so tests that look before disposal poll with Eventually. The shared log shows what
 * was reported along the way.
 */
namespace Quibblix.Desktop.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so neither the folder nor the
    /// log carries over.
    /// </summary>
    readonly Scratch scratch = new();
    readonly List<string> log = [];

    string SavePath => scratch["preferences.json"];

    string BackupPath => scratch["preferences.backup.json"];

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void Whole_steps_are_kept_at_exit_and_a_broken_off_one_is_not()
    {
        using (var file = Open())
        {
            file.Preferences.Write("coins", -5);
            file.Preferences.Write("name", "Zoë \"42\" 橋");
            file.Preferences.Write("digits", "42");
            file.Commit();
            // Nothing commits this 0, so disposal must leave it out and the reopened file must
            // still give -5.
            file.Preferences.Write("coins", 0);
        }

        using var again = Open();
        var kept = new Dictionary<string, object> { ["coins"] = -5, ["name"] = "Zoë \"42\" 橋", ["digits"] = "42" };
        Assert.Equal(kept, again.Preferences.Entries);
        Assert.Empty(log);
    }

    [LinuxFact]
    public void Changes_reach_the_disk_during_play_by_replacing_the_file()
    {
        Save(1);
        using var file = Open();
        // On Linux this handle stays with the file it opened, even once another file has taken
        // over the name.
        using var old = new StreamReader(SavePath);
        file.Preferences.Write("level", 2);
        file.Commit();

        Eventually.True(() => LevelOnDisk(SavePath) == 2);
        // Had the file been written in place, a reader that already had it open would see that.
        Assert.Contains("\"level\": 1", old.ReadToEnd());
    }

    /// <summary>
    /// The last two cases are well-formed JSON with a readable level of 9. Expecting 3 shows that
    /// one unfit value rejects the whole file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 9, \"coi")]
    [InlineData("[9]")]
    [InlineData("{\"level\": 9, \"coins\": 1.5}")]
    [InlineData("{\"level\": 9, \"coins\": null}")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_takes_its_place(string damaged)
    {
        Save(3);
        File.WriteAllText(SavePath, damaged);
        using (var file = Open())
            Assert.Equal((3, SaveTrouble.None), (file.Preferences.ReadInt("level"), file.Trouble));

        Assert.Equal(damaged, File.ReadAllText(scratch["preferences.damaged.json"]));
        Assert.Contains(log, line => line.Contains("damaged"));
        // Nothing was written or committed after the damage, so opening alone must have put the
        // good copy back.
        Assert.Equal(3, LevelOnDisk(SavePath));
    }

    [Fact]
    public void A_second_copy_plays_from_the_save_but_never_writes_it()
    {
        Save(4);
        // Disposal runs in reverse, so the second copy closes, with its level 0 committed, while
        // the first is still open.
        using (var first = Open())
        using (var second = Open())
        {
            Assert.Equal((SaveTrouble.None, SaveTrouble.SecondCopy), (first.Trouble, second.Trouble));
            Assert.Equal(4, second.Preferences.ReadInt("level"));
            second.Preferences.Write("level", 0);
            second.Commit();
        }

        using var later = Open();
        Assert.Equal((4, SaveTrouble.None), (later.Preferences.ReadInt("level"), later.Trouble));
    }

    [Fact]
    public void A_write_that_fails_is_reported_harms_nothing_is_tried_again_and_the_report_is_taken_back()
    {
        Save(5);
        using (var file = Open())
        {
            // What stands in the way of a save may be taken away again, as a full disk may be emptied.
            File.Delete(SavePath);
            // A folder under the save's own name makes replacing the file fail.
            Directory.CreateDirectory(SavePath);
            file.Preferences.Write("level", 6);
            file.Commit();
            Eventually.True(() => file.Trouble == SaveTrouble.Unwritable);
            Assert.Contains("\"level\": 5", File.ReadAllText(BackupPath));
            // This call removes only an empty folder, so it would throw if a failed attempt had
            // left something inside.
            Directory.Delete(SavePath);
            // No write or commit follows the failure, so the trouble can clear only if the file
            // tries again by itself.
            Eventually.True(() => file.Trouble == SaveTrouble.None);
        }
        Assert.Contains("\"level\": 6", File.ReadAllText(SavePath));
        // Two lines in all, however many attempts failed in between.
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void Leftovers_of_earlier_runs_do_not_stand_in_the_way()
    {
        Save(1);
        Directory.CreateDirectory(SavePath + ".tmp");
        var crashed = SavePath + ".0123.draft";
        File.WriteAllText(crashed, "{");
        Save(2);

        Assert.Equal(2, LevelOnDisk(SavePath));
        Assert.False(File.Exists(crashed));
        Assert.Empty(log);
    }

    [LinuxFact]
    public void A_copy_whose_lock_was_deleted_stops_saving_and_leaves_the_save_to_the_newer_copy()
    {
        Save(1);
        using var first = Open();
        // Linux lets files be deleted while they are open, so the first copy runs on without its
        // lock and the second can start under the same path.
        Directory.Delete(scratch.Folder, recursive: true);
        using (var second = Open())
        {
            second.Preferences.Write("level", 2);
            second.Commit();
            Eventually.True(() => LevelOnDisk(SavePath) == 2);

            first.Preferences.Write("level", 7);
            first.Commit();
            Eventually.True(() => first.Trouble == SaveTrouble.SecondCopy);
        }
        // Closing early puts the save at exit to the test as well, before the level is read. The
        // using declaration disposes it once more at the end, so a second Dispose must do no harm.
        first.Dispose();
        Assert.Equal(2, LevelOnDisk(SavePath));
        Assert.Contains(log, line => line.Contains("stops saving"));
    }

    PreferencesFile Open() => new(scratch.Folder, log.Add);

    /// <summary>
    /// Disposal finishes the save, so callers can read or damage the file as soon as this returns.
    /// </summary>
    void Save(int level)
    {
        using var file = Open();
        file.Preferences.Write("level", level);
        file.Commit();
    }

    /// <summary>
    /// Gives -1 for a missing file or one that Read returns null for, so that a poll goes on
    /// waiting.
    /// </summary>
    static int LevelOnDisk(string path) =>
        File.Exists(path) && PreferencesJson.Read(File.ReadAllBytes(path)) is var (preferences, _) ? preferences.ReadInt("level") : -1;
}
