namespace Quibblix.Levels.L172;

/// <summary>The lines in the boat's trigger unfold its ladder; the boy at the ladder climbs on board.</summary>
sealed class Level172Ctrl : LevelScript
{
    public required Node BoatIdle, BoatAndLadder, FinalBoat, Character, Lines;
    public required Sound WaterSound, AnsAudio;

    /// <summary>The place in the water below the boat's side, which tells when the folded ladder is brought down to it.</summary>
    public required ContactWatch BoatTrigger;

    /// <summary>The unfolded ladder, which tells when the boy reaches it.</summary>
    public required ContactWatch LadderReach;

    /// <summary>The ladder is coming down: the boy can be brought to it.</summary>
    public bool isDragchar;

    bool isCheck, isBoatHit;

    AlphaVideoPlayer Ladder => BoatAndLadder.Get<AlphaVideoPlayer>();

    AlphaVideoPlayer Answer => FinalBoat.Get<AlphaVideoPlayer>();

    protected override void Wake()
    {
        BoatAndLadder.Get<Collider>().Enabled = false;
        BoatTrigger.Began += _ => Unfold();
        LadderReach.Began += _ => Climb();
        SoundRepeat1();
    }

    /// <summary>The sea laps, round after round.</summary>
    void SoundRepeat1() => Every(0.1, WaterSound.Length, () => Audio.PlaySoundLevel2(WaterSound, 0.25f));

    void Unfold()
    {
        if (isCheck)
            return;
        isCheck = true;
        Ladder.Play();
        Run(LagForVid1());
        isDragchar = true;
    }

    void Climb()
    {
        if (isBoatHit)
            return;
        isBoatHit = true;
        Answer.Play();
        Run(LagForVid2());
        Character.Active = false;
        IsCompleted = true;
    }

    IEnumerable<Wait> LagForVid1()
    {
        yield return Ladder.FirstFrames();
        Ladder.Shown = true;
        BoatAndLadder.Get<Collider>().Enabled = true;
        BoatIdle.Active = false;

        // The lines are the ladder's own rails: they have come down with it.
        Lines.Get<GameItem172>().Unfolded();
        Audio.PlaySoundLevel3(Sounds.Ratchet, 0.6f);
    }

    IEnumerable<Wait> LagForVid2()
    {
        yield return Answer.FirstFrames();
        Answer.Shown = true;
        Audio.PlaySoundLevel1(AnsAudio, 0.3f);
        BoatAndLadder.Active = false;
        Finish(tickAfter: 4, completeAfter: 2);
    }
}
