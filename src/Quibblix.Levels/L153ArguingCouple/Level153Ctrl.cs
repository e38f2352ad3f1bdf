namespace Quibblix.Levels.L153;

/// <summary>
/// Once the man and the woman stand at their inner stops at the same moment, they make up: the answer plays once, a blocker keeps
/// new fingers off, and the tick follows two seconds later.
/// </summary>
sealed class Level153Ctrl : LevelScript
{
    public required Node L153MN, L153M;

    public required AlphaVideoPlayer AnsVideoPlayer;

    /// <summary>The two arguing, and the anger puffing above each of them.</summary>
    public required AlphaVideoPlayer ladyGirl, MenBoy;

    public required Node[] Angers;

    /// <summary>The hearts over them once they have made up.</summary>
    public required Node Love;

    public required Node Blocker;
    public required Sound AnsAudio;

    /// <summary>They have made up: read by both at the end of a drag.</summary>
    public bool ReadyForVideoChange { get; private set; }

    bool StopRepeatCall;

    protected override void Step()
    {
        if (StopRepeatCall || L153M.StagePosition.X != ArguingCoupleClips.WomanStop || L153MN.StagePosition.X != ArguingCoupleClips.ManStop)
            return;
        ReadyForVideoChange = StopRepeatCall = true;
        Audio.PlaySoundLevel1(AnsAudio, 1);
        AnsVideoPlayer.Play();
        Run(LagForVid());
        Blocker.Active = true;
        Finish(tickAfter: 2, completeAfter: 0.1);
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return AnsVideoPlayer.FirstFrames();
        AnsVideoPlayer.Shown = true;
        (ladyGirl.Shown, MenBoy.Shown) = (false, false);
        foreach (var anger in Angers)
            anger.Active = false;
        Audio.PlaySoundLevel1(AnsAudio, 1);

        // The hearts come once their faces have softened.
        yield return Wait.Seconds(0.9);
        Love.Active = true;
    }
}
