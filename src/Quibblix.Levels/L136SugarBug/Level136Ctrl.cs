namespace Quibblix.Levels.L136;

/// <summary>The fly's buzz and the level's sounds, and the answer: the fly on the sugar is swatted at last, and he jumps for joy.</summary>
sealed class Level136Ctrl : LevelScript
{
    public required AlphaVideoPlayer Video0, Video;

    /// <summary>The fly, with its states.</summary>
    public required Node Bug;

    public required Sound BugSound, CapSound, JumpSound, TapSound, HitSound;

    /// <summary>The jar is open and the fly sits on the sugar.</summary>
    public bool Completed { get; set; }

    protected override void Wake() => Video0.videoLoaded += SoundRepeat2;

    /// <summary>The buzz now, and again every eight of his swats.</summary>
    public void SoundRepeat2() => Every(0, 8 * Video0.GetDurationSec, BugSoundFn);

    public void BugSoundFn() => Audio.PlaySoundLevel2(BugSound, 0.5f);

    public void CapSoundFn()
    {
        Audio.PlaySoundLevel1(CapSound, 1);
        Cancel(BugSoundFn);
    }

    public void TapSoundFn() => Audio.PlaySoundLevel2(TapSound, 1);

    public void JumpSoundFn() => Audio.PlaySoundLevel1(JumpSound, 1);

    /// <summary>The fly is hit, by the swatter or by two quick taps.</summary>
    public void Complete()
    {
        IsCompleted = true;
        Audio.PlaySoundLevel3(HitSound, 1);
        Bug.Get<StateMachine>().Play(SugarBugClips.Stunned);
        SwapTo(Video, [Video0], () =>
        {
            JumpSoundFn();
            Finish(tickAfter: 2, completeAfter: 1);
        });
    }
}
