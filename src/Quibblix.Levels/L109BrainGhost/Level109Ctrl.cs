namespace Quibblix.Levels.L109;

/// <summary>
/// The night, the sleeping bat and the ending, and the level's own way of fitting the screen. A brain taken out of the hint button
/// and let go in the graveyard comes alive, and where there is life the ghost comes out. The bat only wakes up, cross.
/// </summary>
sealed class Level109Ctrl : LevelScript, IFitsOwnScreen
{
    const double FirstNight = 1, NightEvery = 1, SnoreEvery = 4, BatAwake = 3, GhostAfter = 1.5, GhostShown = 4;

    /// <summary>The sleeping bat and its sleeping sign.</summary>
    public required Node batNormal, batZ;

    /// <summary>The bat flying up, the living brain, the ghost.</summary>
    public required AlphaVideoPlayer batFlying, brainAnimation, ghostAnimation;

    /// <summary>The brain out of the hint button, which the living one takes the place of.</summary>
    public required Node btnBrain;

    /// <summary>The part of the level that the screen-size table shrinks or moves.</summary>
    public required Node container;

    public required Sound nightModeSound, snoringSound, wakeupBatSound, brainSound, ghostSound;

    public void ScaleGameWithMultipleResolutions()
    {
        var (percent, shift) = (Device.Info.ScreenWidth, Device.Info.ScreenHeight) switch
        {
            (320, 480) or (486, 720) or (640, 960) => (-15, 30),
            (480, 640) or (600, 800) or (768, 1024) => (-30, 30),
            (480, 800) or (750, 1334) or (640, 1136) or (1440, 2560) or (1080, 1920) => (-10, 0),
            (1536, 2048) or (1620, 2160) => (-43, -12),
            (1600, 2560) => (-25, 0),
            (1668, 2224) or (1668, 2388) => (-45, 0),
            (2048, 2732) => (-53, 0),
            (1200, 1920) => (-15, 0),
            (1080, 2280) => (0, -80),
            (1080, 2340) => (10, -40),
            (1125, 2436) or (1440, 2960) or (1440, 3040) => (0, -40),
            _ => (0, 0),
        };
        container.Scale *= 1 + percent / 100f;
        container.Y += shift;
    }

    /// <summary>A tap on the bat wakes it: a wrong answer, with its cross once it is back asleep.</summary>
    public void ClickOnBat()
    {
        batFlying.Play();
        Run(WakeBat());
    }

    /// <summary>A brain let go in the graveyard: the win.</summary>
    public void PlayBrainAnimation()
    {
        IsCompleted = true;
        AnswerFound();
        Audio.PlaySoundLevel2(brainSound, 0.5f);
        brainAnimation.Play();
        Run(BringOutTheGhost());
    }

    public void BatFlyingVideoLoaded()
    {
        batFlying.Shown = true;
        batNormal.Visible = batZ.Visible = false;
        Audio.PlaySoundLevel3(wakeupBatSound, 1);
    }

    /// <summary>The living brain shows where the hint button's brain was let go, at its size, and hops down to the ground.</summary>
    public void BrainAnimationLoaded()
    {
        var brain = brainAnimation.Node;
        brainAnimation.Shown = true;
        (brain.StagePosition, brain.Scale) = (btnBrain.StagePosition, btnBrain.Scale / container.Scale);
        btnBrain.Visible = false;
        brain.MoveTo(container.StagePosition + BrainGhostClips.Landing * container.Scale, 0.5).Delayed(0.35).Eased(Ease.Smooth);
        brain.ScaleTo(BrainGhostClips.BrainSize, 0.5).Delayed(0.35).Eased(Ease.OutBack);
    }

    protected override void Wake() => batNormal.OnPress(ClickOnBat);

    protected override void Begin()
    {
        Run(Night());
        Run(Snoring());
    }

    IEnumerable<Wait> Night()
    {
        yield return Wait.Seconds(FirstNight);
        while (!IsCompleted)
        {
            Audio.PlaySoundLevel1(nightModeSound, 0.15f);
            yield return Wait.Seconds(NightEvery);
        }
    }

    IEnumerable<Wait> Snoring()
    {
        while (!IsCompleted)
        {
            Audio.PlaySoundLevel2(snoringSound, 0.5f);
            yield return Wait.Seconds(SnoreEvery);
        }
    }

    // Each tap has its own flight and its own cross, even on a bat that is already up.
    IEnumerable<Wait> WakeBat()
    {
        yield return batFlying.FirstFrames();
        BatFlyingVideoLoaded();
        yield return Wait.Seconds(BatAwake);
        batNormal.Visible = batZ.Visible = true;
        batFlying.Shown = false;
        CrossAt(batNormal);
    }

    IEnumerable<Wait> BringOutTheGhost()
    {
        yield return brainAnimation.FirstFrames();
        BrainAnimationLoaded();
        Audio.PlaySoundLevel3(ghostSound, 1);
        yield return Wait.Seconds(GhostAfter);
        ghostAnimation.Play();
        yield return ghostAnimation.FirstFrames();
        ghostAnimation.Shown = true;
        yield return Wait.Seconds(GhostShown);
        Finish(tickAfter: 0, completeAfter: 1, shift: ShiftArea.Bottom);
    }
}
