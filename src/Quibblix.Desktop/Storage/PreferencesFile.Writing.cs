namespace Quibblix.Desktop;

// The game's thread only takes copies; a thread of the file's own waits for the disk.
sealed partial class PreferencesFile
{
    static readonly TimeSpan WritingInterval = TimeSpan.FromSeconds(0.4);

    readonly ManualResetEventSlim closing = new();
    readonly Task? writer;
    Dictionary<string, object>? unwritten;
    int notedRevision;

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
        if (Interlocked.Exchange(ref unwritten, null) is not { } entries)
            return;
        try
        {
            var content = PreferencesJson.Write(entries);
            Disk.Replace(path, content);
            Disk.Replace(backupPath, content);
        }
        catch (Exception refusal) when (Disk.Refused(refusal))
        {
            // A full disk may be emptied: try again, unless there is something newer by then.
            Interlocked.CompareExchange(ref unwritten, entries, null);
            Report(SaveTrouble.Unwritable, refusal);
        }
    }
}
