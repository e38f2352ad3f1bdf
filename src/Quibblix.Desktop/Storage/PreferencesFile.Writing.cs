namespace Quibblix.Desktop;

// The game's thread only takes copies; a thread of the file's own waits for the disk.
sealed partial class PreferencesFile
{
    static readonly TimeSpan WritingInterval = TimeSpan.FromSeconds(0.4);

    readonly ManualResetEventSlim closing = new();
    readonly Task? writer;
    Dictionary<string, object>? unwritten;
    int notedRevision;
    bool isLockLost;

    /// <summary>Notes the preferences as they are now. Call it between steps only, so that no file holds half a step.</summary>
    public void Commit()
    {
        if (Preferences.Revision == notedRevision)
            return;
        notedRevision = Preferences.Revision;
        Volatile.Write(ref unwritten, new(Preferences.Entries));
    }

    void WriteUntilClosed()
    {
        while (!closing.Wait(WritingInterval))
            Write();
        Write();
    }

    void Write()
    {
        if (isLockLost || Interlocked.Exchange(ref unwritten, null) is not { } entries)
            return;
        if (!Disk.StillAt(claim!, LockPath))
        {
            StopWriting();
            return;
        }
        try
        {
            var content = PreferencesJson.Write(entries);
            Disk.Replace(path, content);
            Disk.Replace(backupPath, content);
            if (trouble == SaveTrouble.Unwritable)
            {
                log("preferences: progress is being saved again");
                trouble = SaveTrouble.None;
            }
        }
        catch (Exception refusal) when (Disk.Refused(refusal))
        {
            // A full disk may be emptied: try again, unless there is something newer by then.
            Interlocked.CompareExchange(ref unwritten, entries, null);
            Report(SaveTrouble.Unwritable, refusal);
        }
    }

    // Someone deleted the folder, lock and all: another copy of the game may have started since and own the save now.
    void StopWriting()
    {
        isLockLost = true;
        var isTaken = File.Exists(LockPath);
        log(isTaken
            ? "preferences: another copy of the game has taken the save; this one stops saving"
            : "preferences: the save's folder has gone; this copy stops saving");
        trouble = isTaken ? SaveTrouble.SecondCopy : SaveTrouble.Unwritable;
    }
}
