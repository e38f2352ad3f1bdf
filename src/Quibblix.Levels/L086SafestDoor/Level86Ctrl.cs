namespace Quibblix.Levels.L086;

/// <summary>The animals behind the doors, heard in turn, and the ending once the treasure behind the laser door is touched.</summary>
sealed class Level86Ctrl : LevelScript
{
    public required Sound Crocodile, Lion, Uvrays;

    /// <summary>The crocodile's eyes in his door's grille: their loop paces the animals' calls.</summary>
    public required AlphaVideoPlayer CrocodileVid;

    /// <summary>The doors the calls come from, which shake with them.</summary>
    public required Node crocDoor, lionDoor;

    public required Node boy, chest;

    public bool AnsConfirmed { get; private set; }

    protected override void Wake() => CrocodileVid.videoLoaded += StartCalls;

    /// <summary>Starts a round of the animals' calls, which goes on until the level is left.</summary>
    public void StartCalls() => Run(Calls());

    IEnumerable<Wait> Calls()
    {
        while (true)
        {
            Croco();
            After(Crocodile.Length, Lio);
            yield return Wait.Seconds(4 * CrocodileVid.GetDurationSec);
        }
    }

    void Croco()
    {
        if (AnsConfirmed)
            return;
        Audio.PlaySoundLevel1(Crocodile, 0.4f);
        crocDoor.Perform(Reactions.Shudder(3));
    }

    void Lio()
    {
        if (AnsConfirmed)
            return;
        Audio.PlaySoundLevel1(Lion, 0.8f);
        lionDoor.Perform(Reactions.Shudder(4));
    }

    /// <summary>Bound to a touch on the laser's rays.</summary>
    public void ClickRays()
    {
        Audio.PlaySoundLevel1(Uvrays, 1);
        Frighten();
    }

    public void Frighten() => boy.Perform(Moves.Startle);

    /// <summary>The treasure is touched: the safe way has been found.</summary>
    public void Won()
    {
        AnsConfirmed = true;
        Audio.StopSoundLevel1();
        DoneParticularLevel();
        chest.Perform(SafestDoorClips.Opening, holds: true);
        boy.Perform(SafestDoorClips.Overjoyed, holds: true);
        Finish(tickAfter: 1, completeAfter: 1, at: chest);
    }

    void DoneParticularLevel()
    {
        IsCompleted = true;
        Device.Preferences.Remove("Condition33Cheak");
    }
}
