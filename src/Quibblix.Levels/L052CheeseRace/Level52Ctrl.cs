namespace Quibblix.Levels.L052;

/// <summary>
/// The race to the cheese. The big mouse is faster and wins unless he is held by the tail; a lost race starts again four seconds
/// later from the edges of the screen, with a cross.
/// </summary>
sealed class Level52Ctrl : LevelScript
{
    /// <summary>Where the mice start again after a lost race, and how long after it.</summary>
    const float Edge = 600;
    const double Pause = 4;

    public required AlphaVideoPlayer BabyRat1, BabyRat2, BabyRat3, BigRat1, BigRat2, BigRat3;
    public required MoveBabyRat Baby;
    public required MoveBigRat Big;
    public required Node Cheese, Tail;
    public required Sound BabyAns1, BigAns2;

    public bool BabyMove = true, BigMove = true, PressTail;

    /// <summary>Shows one video of a mouse in place of its others.</summary>
    public void Show(AlphaVideoPlayer shown, params AlphaVideoPlayer[] hidden)
    {
        shown.Shown = true;
        foreach (var video in hidden)
            video.Shown = false;
    }

    public void BabySound1() => Audio.PlaySoundLevel1(BabyAns1, 1);

    public void BigSound2() => Audio.PlaySoundLoop2(BigAns2, 1);

    public void QusSound() => Audio.StopSoundLoop2();

    public void Complete()
    {
        IsCompleted = true;
        Audio.PlaySoundLevel3(Sounds.Tiny.Cheer, 0.8f);

        Finish(tickAfter: 3, completeAfter: 1);
    }

    public IEnumerable<Wait> CheeseFn()
    {
        yield return Wait.Seconds(0.5);
        Cheese.Active = false;
    }

    public IEnumerable<Wait> BabyRatFn()
    {
        yield return Wait.Seconds(Pause);
        Baby.Node.Position = Baby.pos = Baby.pos with { X = -Edge };
        BabyRat1.Play();
        Run(LagForVid());
        BabyMove = true;
    }

    public IEnumerable<Wait> BigRatFn()
    {
        yield return Wait.Seconds(Pause);
        Tail.TakesHits = true;
        Big.Node.Position = Big.pos = Big.pos with { X = Edge };
        BigRat1.Play();
        Run(LagForVid1());
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return BabyRat1.FirstFrames();
        Show(BabyRat1, BabyRat2, BabyRat3);
    }

    IEnumerable<Wait> LagForVid1()
    {
        yield return BigRat1.FirstFrames();
        Show(BigRat1, BigRat3, BigRat2);
        Cheese.Active = true;
        QusSound();
        BigMove = true;
        Cross();
    }

    protected override void Wake() => Cheese.Active = true;

    protected override void Step()
    {
        if (BabyRat1.Shown || BigRat1.Shown)
            Cheese.Active = true;
        if (BabyRat3.Shown)
            Cheese.Active = false;

        // A walker that stands still does not walk on the spot.
        KeepStride(BabyRat1, BabyMove);
        KeepStride(BigRat1, BigMove);
    }

    static void KeepStride(AlphaVideoPlayer walking, bool moves)
    {
        if (!walking.Shown || moves == walking.videoPlayer.IsPlaying)
            return;
        if (moves)
            walking.videoPlayer.Play();
        else
            walking.videoPlayer.Pause();
    }
}
