namespace Quibblix.Desktop;

// Every value that can be read is kept; what cannot be read is kept aside, and only that starts afresh.
sealed partial class PreferencesFile
{
    readonly HashSet<string> keptAside = [], unreadable = [];
    SavedCopy? loaded;

    MemoryPreferences Load()
    {
        var saved = Read(path);
        if (saved is { Dropped: [] })
            return (loaded = saved).Preferences;

        var backup = Read(backupPath);
        loaded = backup is { Dropped: [] } || saved is null ? backup : saved;
        if (loaded is not { } chosen)
        {
            if (Path.Exists(path) || Path.Exists(backupPath))
                log("preferences: there is no good copy; starting afresh");
            return new();
        }

        log(chosen.File == backupPath ? "preferences: using the last good copy" : $"preferences: using what could be read of {path}");
        if (chosen.Dropped.Count > 0)
            log($"preferences: these could not be read and start afresh: {string.Join(", ", chosen.Dropped)}");
        unwritten = new(chosen.Preferences.Entries);
        return chosen.Preferences;
    }

    SavedCopy? Read(string file)
    {
        try
        {
            if (!Disk.IsPlainFile(file))
            {
                if (Path.Exists(file))
                    log($"preferences: {file} is not an ordinary file and is left alone");
                return null;
            }
            var content = File.ReadAllBytes(file);
            var read = PreferencesJson.Read(content);
            if (read is not { Dropped: [] })
                KeepAside(file, content);
            return read is var (preferences, dropped) ? new(file, content, preferences, dropped) : null;
        }
        catch (Exception refusal) when (Disk.Refused(refusal))
        {
            // What could not be read or kept aside may still be good, so it must not be written over.
            Report(SaveTrouble.Unwritable, refusal);
            return null;
        }
    }

    // A value that the game cannot use, such as a word where it keeps a number, would be gone at the next save.
    void Unreadable(string key)
    {
        if (!unreadable.Add(key))
            return;
        log($"preferences: {key} could not be read and starts afresh");
        try
        {
            if (loaded is { } copy)
                KeepAside(copy.File, copy.Content);
        }
        catch (Exception refusal) when (Disk.Refused(refusal))
        {
            Report(SaveTrouble.Unwritable, refusal);
        }
    }

    void KeepAside(string file, byte[] content)
    {
        if (claim is null || !keptAside.Add(file))
            return;
        var aside = Disk.FreePath(Path.ChangeExtension(file, "damaged.json"));
        File.WriteAllBytes(aside, content);
        log($"preferences: {file} is damaged and has been kept as {aside}");
    }

    sealed record SavedCopy(string File, byte[] Content, MemoryPreferences Preferences, List<string> Dropped);
}
