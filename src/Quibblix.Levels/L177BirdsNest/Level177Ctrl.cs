using static Quibblix.Levels.L177.BirdsNestClips;

namespace Quibblix.Levels.L177;

/// <summary>
/// Two birds fly right, towards their tree and the storm behind it. Carry their nest off to the oak on the left, and they turn and
/// follow it there: the nest and the birds settle in the oak, and the level is won, once.
/// </summary>
sealed class Level177Ctrl : LevelScript
{
    public required Level177NestMove L177NM;

    public required Node Nest, BirdObj, TargetLocation, BgObj, FarLayer;

    /// <summary>The birds in flight, whose wing beat paces their song, and the birds at home in the oak.</summary>
    public required AlphaVideoPlayer BirdVidFirst, BirdVidHome, BirdVidTurning;

    public required Sound BirdSound, tweektweek;

    /// <summary>Set when the win has started, so that it starts once.</summary>
    public bool CtrlBool { get; private set; }

    bool CallOnlyOnce = true, StopAudio;

    float L => BirdVidFirst.GetDurationSec;

    protected override void Begin() => SoundBird();

    public void SoundBird()
    {
        if (!CallOnlyOnce)
            return;
        CallOnlyOnce = false;
        Run(WaitForSound());
    }

    IEnumerable<Wait> WaitForSound()
    {
        while (true)
        {
            if (IsPanelShown)
            {
                yield return Wait.Seconds(L);
                continue;
            }
            if (!StopAudio)
                Audio.PlaySoundLevel1(BirdSound, 0.35f);
            yield return Wait.Seconds(3 * L);
        }
    }

    /// <summary>The first time the valley's right end is seen: a tweet from the birds' tree, and their song from then on twice over.</summary>
    public void StartTweet() => Run(WaitForSoundTweek());

    IEnumerable<Wait> WaitForSoundTweek()
    {
        yield return Wait.Seconds(L);
        if (!StopAudio)
            Audio.PlaySoundLevel1(tweektweek, 1);
        yield return Wait.Seconds(2 * L);
        Run(WaitForSound());
    }

    protected override void Step()
    {
        // The far hills pan slower than the meadow, for depth.
        FarLayer.Position = FarLayer.Position with { X = BgObj.Position.X * FarHills };
        if (!L177NM.LevelSuc || CtrlBool)
            return;
        CtrlBool = IsCompleted = true;
        AnswerFound();
        BirdObj.Get<Level177BirdCtrl>().Enabled = false;
        L177NM.Settle(TargetLocation);
        BgObj.SlideTo(BgObj.Position with { X = PannedLeft }, 0.5).Eased(Ease.Out);
        After(0.5, BirdMovement);
    }

    void BirdMovement()
    {
        if (BirdObj.Parent != Nest)
            BirdObj.MoveUnder(Nest);
        BirdObj.SlideTo(Perch, 0.5).Eased(Ease.Out).Then(() =>
        {
            SwapTo(BirdVidHome, [BirdVidFirst, BirdVidTurning]);
            Audio.PlaySoundLevel2(Sounds.Love, 0.8f);
        });
        After(2.5, () => StopAudio = true);
        Finish(tickAfter: 2.5, completeAfter: 1);
    }
}
