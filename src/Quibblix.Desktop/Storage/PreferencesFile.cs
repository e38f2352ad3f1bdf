namespace Quibblix.Desktop;

/// <summary>Keeps the preferences in <c>preferences.json</c>. Whatever goes wrong with the file, the game plays on.</summary>
sealed partial class PreferencesFile : IDisposable
{
    readonly string path;
    readonly string backupPath;
    readonly Action<string> log;
    readonly FileStream? claim;
    volatile SaveTrouble trouble;

    public PreferencesFile(string folder, Action<string> log)
    {
        this.log = log;
        path = Path.Combine(folder, "preferences.json");
        backupPath = Path.Combine(folder, "preferences.backup.json");
        claim = Claim(folder);
        Preferences = Load();
        notedRevision = Preferences.Revision;
        if (trouble == SaveTrouble.None)
            writer = Task.Factory.StartNew(WriteUntilClosed, TaskCreationOptions.LongRunning);
    }

    /// <summary>The game's folder among the user's data; on Linux that is under XDG_DATA_HOME.</summary>
    public static string UsualFolder => Path.Combine(Disk.UserFolder(Environment.SpecialFolder.LocalApplicationData), "Quibblix");

    public MemoryPreferences Preferences { get; }

    /// <summary>The first thing that kept progress from the disk, if anything has.</summary>
    public SaveTrouble Trouble => trouble;

    /// <summary>Writes what is still unwritten and lets another copy of the game have the file.</summary>
    public void Dispose()
    {
        closing.Set();
        writer?.Wait();
        claim?.Dispose();
    }

    // The system drops the lock when the process ends, however it ends, so a crash leaves nothing to clear up.
    FileStream? Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, "preferences.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception refusal) when (Disk.Refused(refusal))
        {
            const int HeldOnLinux = 11, HeldOnMacOS = 35, HeldOnWindows = unchecked((int)0x80070020);
            var isHeld = refusal.HResult is HeldOnLinux or HeldOnMacOS or HeldOnWindows;
            Report(isHeld ? SaveTrouble.SecondCopy : SaveTrouble.Unwritable, refusal);
            return null;
        }
    }

    MemoryPreferences Load()
    {
        if (!File.Exists(path))
            return new();
        if (Read(path) is { } saved)
            return saved;

        var backup = File.Exists(backupPath) ? Read(backupPath) : null;
        log(backup is null ? "preferences: there is no good copy; starting afresh" : "preferences: using the last good copy");
        unwritten = new(backup?.Entries ?? new Dictionary<string, object>());
        return backup ?? new();
    }

    MemoryPreferences? Read(string file)
    {
        try
        {
            var read = PreferencesJson.Read(File.ReadAllBytes(file));
            if (read is null && claim is not null)
            {
                var aside = Disk.FreePath(Path.ChangeExtension(file, "damaged.json"));
                File.Copy(file, aside);
                log($"preferences: {file} is damaged and has been kept as {aside}");
            }
            return read;
        }
        catch (Exception refusal) when (Disk.Refused(refusal))
        {
            // What could not be read or kept aside may still be good, so it must not be written over.
            Report(SaveTrouble.Unwritable, refusal);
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
