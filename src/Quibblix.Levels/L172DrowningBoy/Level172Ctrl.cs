namespace Quibblix.Levels.L172;

/// <summary>The lines in the boat's trigger unfold its ladder; the boy at the ladder climbs on board.</summary>
sealed class Level172Ctrl : LevelScript
{
    public required Node BoatIdel, BoatAndLadder, FinalBoat, Character, Lines;
    public required Sound WaterSound, AnsAudio;

    /// <summary>The folded ladder lies in the boat's trigger.</summary>
    public static bool isDrag172;

    /// <summary>The boy is at the ladder.</summary>
    public static bool isLadderHit172;

    /// <summary>The ladder is coming down: the boy can be brought to it.</summary>
    public static bool isDragchar;

    bool isCheck, isBoatHit;

    AlphaVideoPlayer Ladder => BoatAndLadder.Get<AlphaVideoPlayer>();

    AlphaVideoPlayer Answer => FinalBoat.Get<AlphaVideoPlayer>();

    protected override void Wake()
    {
        IsCompleted = false;
        isDragchar = isDrag172 = isLadderHit172 = isCheck = false;
        BoatAndLadder.Get<Collider>().Enabled = false;
        SoundRepeat1();
    }

    /// <summary>The sea laps, round after round.</summary>
    void SoundRepeat1() => Every(0.1, WaterSound.Length, () => Audio.PlaySoundLevel2(WaterSound, 0.25f));

    protected override void Step()
    {
        if (isDrag172 && !isCheck)
        {
            isCheck = true;
            Ladder.Play();
            Run(LagForVid1());
            isDragchar = true;
        }
        else if (isLadderHit172 && !isBoatHit)
        {
            isBoatHit = true;
            Answer.Play();
            Run(LagForVid2());
            Character.Active = false;
            IsCompleted = true;
        }
    }

    IEnumerable<Wait> LagForVid1()
    {
        yield return Ladder.FirstFrames();
        Ladder.Shown = true;
        BoatAndLadder.Get<Collider>().Enabled = true;
        BoatIdel.Active = false;

        // The lines are the ladder's own rails: they have come down with it.
        Lines.Get<Gameitem172>().Unfolded();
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
