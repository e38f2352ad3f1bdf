namespace Quibblix.Levels.L086;

/// <summary>The animals behind the doors, heard in turn, and the ending once the treasure behind the laser door is touched.</summary>
sealed class Level86Ctrl : LevelScript
{
    public required Sound CroCodile, Lion, Uvrays;

    /// <summary>The crocodile's eyes in his door's grille: their loop paces the animals' calls.</summary>
    public required AlphaVideoPlayer CroCodileVid;

    /// <summary>The doors the calls come from, which shake with them.</summary>
    public required Node crocDoor, lionDoor;

    public required Node boy, chest;

    public bool AnsConfrimed { get; private set; }

    protected override void Wake() => CroCodileVid.videoLoaded += Que;

    /// <summary>Starts a round of the animals' calls, which goes on until the level is left.</summary>
    public void Que() => Run(Calls());

    IEnumerable<Wait> Calls()
    {
        while (true)
        {
            Croco();
            After(CroCodile.Length, Lio);
            yield return Wait.Seconds(4 * CroCodileVid.GetDurationSec);
        }
    }

    void Croco()
    {
        if (AnsConfrimed)
            return;
        Audio.PlaySoundLevel1(CroCodile, 0.4f);
        crocDoor.Perform(Reactions.Shudder(3));
    }

    void Lio()
    {
        if (AnsConfrimed)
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
        AnsConfrimed = true;
        Audio.StopSoundLevel1();
        DonePerticluarLevel();
        chest.Perform(SafestDoorClips.Opening, holds: true);
        boy.Perform(SafestDoorClips.Overjoyed, holds: true);
        Finish(tickAfter: 1, completeAfter: 1, at: chest);
    }

    void DonePerticluarLevel()
    {
        IsCompleted = true;
        Device.Preferences.Remove("Condition33Cheak");
    }
}
