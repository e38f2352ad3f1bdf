namespace Quibblix.Levels.L161;

/// <summary>
/// The lamp back on the crossing post turns green, then red; the barrier comes down, a train goes by, and the balloons that were
/// tied high up on the barrier now hang low enough to give back to the girl.
/// </summary>
sealed class Level161Ctrl : LevelScript
{
    /// <summary>The post's empty lamp arm, and its lamp lit green and lit red; only the arm shows at first.</summary>
    public required Node SignalIdlePost, SignalGreenPost, SignalRedPost;

    /// <summary>The barrier; its flag <see cref="CrossingPost.RedSignal"/> lowers it.</summary>
    public required StateMachine Post;

    /// <summary>The balloons high up on the barrier, and the same balloons hanging low, which can be taken once the train is by.</summary>
    public required Node BalloonTouchObject, BalloonAns;

    public required AlphaVideoPlayer Train, GirlCharQus, GirlCharAns;

    /// <summary>The lamp that fell off the post.</summary>
    public required GameItem161 SignalLights;

    /// <summary>Where the lamp meets the post's arm, and where the balloons meet the girl.</summary>
    public required ContactWatch LampArm, GirlsReach;

    public required Sound QusSound, AnsSound, TrainSound, BellSound, BarrierSound;

    /// <summary>The signal has started, and the answer has: each happens once.</summary>
    bool isCheck, isHit;

    Job? bell;

    protected override void Wake()
    {
        RepeatSoundWith(GirlCharQus, 3, QusSound, 0.3f, until: () => IsCompleted || isHit);
        LampArm.Began += _ => SignalFitted();
        GirlsReach.Began += _ => BalloonsGiven();
        Train.videoLoopReached += () => bell?.Cancel();
    }

    void SignalFitted()
    {
        if (isCheck || !SignalLights.IsHoldAndDrag)
            return;
        isCheck = true;
        SignalLights.Settle();
        SignalLights.Node.Active = false;
        (SignalIdlePost.Active, SignalGreenPost.Active) = (false, true);
        Audio.PlaySoundLevel3(Sounds.Snap, 0.6f);
        Run(GreenSignal());
    }

    IEnumerable<Wait> GreenSignal()
    {
        yield return Wait.Seconds(1);
        (SignalGreenPost.Active, SignalRedPost.Active) = (false, true);
        bell = Every(0, 0.45, () => Audio.PlaySoundLevel2(BellSound, 0.35f));
        yield return Wait.Seconds(1.5);
        BalloonTouchObject.TakesHits = false;
        Post.Set(CrossingPost.RedSignal, true);
        Audio.PlaySoundLevel3(BarrierSound, 0.5f);
        yield return Wait.Seconds(3.5);
        Audio.PlaySoundLevel1(TrainSound, 0.5f);
        SwapTo(Train, []);
        yield return Wait.Seconds(0.2);
        // The balloons on the barrier give way to the ones that can be taken, which are ready a second later.
        BalloonTouchObject.Active = false;
        BalloonAns.Active = true;
    }

    void BalloonsGiven()
    {
        if (isHit || IsCompleted)
            return;
        isHit = true;
        BalloonAns.Get<BalloonGameItem161>().Settle();
        SwapTo(GirlCharAns, [GirlCharQus], () =>
        {
            Audio.PlaySoundLevel3(AnsSound, 0.6f);
            GirlCharQus.Node.Active = BalloonAns.Active = false;
            Finish(tickAfter: 1.5, completeAfter: 2);
        });
    }
}
