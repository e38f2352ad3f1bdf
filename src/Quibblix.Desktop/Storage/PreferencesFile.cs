namespace Quibblix.Desktop;

/// <summary>Keeps the preferences in <c>preferences.json</c>. Whatever goes wrong with the file, the game plays on.</summary>
sealed partial class PreferencesFile : IDisposable
{
    readonly string folder;
    readonly string path;
    readonly string backupPath;
    readonly Action<string> log;
    readonly FileStream? claim;
    volatile SaveTrouble trouble;

    public PreferencesFile(string folder, Action<string> log)
    {
        this.folder = folder;
        this.log = log;
        path = Path.Combine(folder, "preferences.json");
        backupPath = Path.Combine(folder, "preferences.backup.json");
        claim = Claim();
        Preferences = Load();
        Preferences.Unreadable += Unreadable;
        notedRevision = Preferences.Revision;
        if (trouble == SaveTrouble.None)
            writer = Task.Factory.StartNew(WriteUntilClosed, TaskCreationOptions.LongRunning);
    }

    /// <summary>The game's folder among the user's data; on Linux that is under XDG_DATA_HOME.</summary>
    public static string UsualFolder => Path.Combine(Disk.UserFolder(Environment.SpecialFolder.LocalApplicationData), "Quibblix");

    public MemoryPreferences Preferences { get; }

    /// <summary>What keeps progress from the disk now, if anything does.</summary>
    public SaveTrouble Trouble => trouble;

    string LockPath => Path.Combine(folder, "preferences.lock");

    /// <summary>Writes what is still unwritten and lets another copy of the game have the file.</summary>
    public void Dispose()
    {
        closing.Set();
        writer?.Wait();
        claim?.Dispose();
    }

    // The system drops the lock when the process ends, however it ends, so a crash leaves nothing to clear up.
    FileStream? Claim()
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Opening a named pipe to write to it would wait for a reader that never comes.
            if (Path.Exists(LockPath) && !Disk.IsPlainFile(LockPath))
                throw new IOException($"{LockPath} is not an ordinary file");
            var held = new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            // A length of its own tells this lock from one that another copy makes after the folder was deleted.
            held.SetLength(1 + Environment.ProcessId % 4096);
            held.Flush(flushToDisk: true);
            Disk.ClearDrafts(path);
            return held;
        }
        catch (Exception refusal) when (Disk.Refused(refusal))
        {
            const int HeldOnLinux = 11, HeldOnMacOS = 35, HeldOnWindows = unchecked((int)0x80070020);
            var isHeld = refusal.HResult is HeldOnLinux or HeldOnMacOS or HeldOnWindows;
            Report(isHeld ? SaveTrouble.SecondCopy : SaveTrouble.Unwritable, refusal);
            return null;
        }
    }

    void Report(SaveTrouble found, Exception cause)
    {
        if (trouble != SaveTrouble.None)
            return;
        log($"preferences: progress is not being saved: {cause.Message}");
        trouble = found;
    }
}
