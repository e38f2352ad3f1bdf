namespace Quibblix.Levels.L140;

/// <summary>The bees' buzz, and the answer: one bee after another leaves the man for the flower at the hive.</summary>
sealed class Level140Ctrl : LevelScript
{
    public required AlphaVideoPlayer Man1, Man2, Bee1, Bee2, Bee3, Bee4;

    /// <summary>The glitter over the hive when the bees take to the flower.</summary>
    public required Node Vfx;

    public required Sound AnsSound, FlowerSound, BugSound;

    protected override void Wake() => Bee1.videoLoaded += SoundRepeat2;

    /// <summary>The buzz now, and again every six rounds of the swarm.</summary>
    public void SoundRepeat2() => Every(0, 6 * Bee1.GetDurationSec, BugSoundFn);

    public void BugSoundFn() => Audio.PlaySoundLevel2(BugSound, 0.5f);

    public void AnsBeeSound() => Audio.PlaySoundLevel2(BugSound, 0.5f);

    public void AnsSoundFn()
    {
        Cancel(BugSoundFn);
        Audio.PlaySoundLevel1(AnsSound, 1);
    }

    public void FlowerSoundFn() => Audio.PlaySoundLevel2(FlowerSound, 1);

    /// <summary>A second after the flower is at the hive: a scout bee goes first, and the swarm and the man follow a second later.</summary>
    public void Complete()
    {
        IsCompleted = true;
        AnswerFound();
        SwapTo(Bee3, [Bee2], () => Run(LagForVid2()));
        Vfx.Active = true;
        After(1, Video);
    }

    // The scout flies its whole way before it settles on the flower.
    IEnumerable<Wait> LagForVid2()
    {
        Bee4.Play();
        yield return Wait.Seconds(Bee3.GetDurationSec);
        yield return Bee4.FirstFrames();
        (Bee4.Shown, Bee3.Shown) = (true, false);
        AnsBeeSound();
    }

    void Video()
    {
        Man2.Play();
        SwapTo(Bee2, [Bee1], () =>
        {
            (Man2.Shown, Man1.Shown) = (true, false);
            AnsSoundFn();
            Finish(tickAfter: 5, completeAfter: 1);
        });
    }
}
