namespace Quibblix.Levels.L124;

/// <summary>
/// The hunter takes the arrow once it touches his bow, and then the shot decides: an arrow that was given a tip hits the tiger and
/// solves the level, one without bounces off, and the level starts again. It also fits the level to the screen by its own table.
/// </summary>
sealed class Level124Ctrl : LevelScript, IFitsOwnScreen
{
    public required AlphaVideoPlayer TigerQus;

    /// <summary>The trembling hunter's own answer to a tap, until he has the arrow.</summary>
    public required Node idleCharAndArrow;

    /// <summary>The loose arrow.</summary>
    public required GameItemArrow124 ArrowIdle;

    public required AlphaVideoPlayer HunterIdle, HunterWaitingForAttack, HunterAttack, HunterwinVid;

    /// <summary>The blunt arrow bouncing off the tiger, and the flying arrow.</summary>
    public required Node ArrowFail, HittingArrow;

    public required AlphaVideoPlayer TigerHitFail, TigerHitWin;

    /// <summary>The star of the hit.</summary>
    public required Node BloodSplash;

    /// <summary>The part of the level that the screen-size table shrinks and moves.</summary>
    public required Node container;

    /// <summary>The hunter's bow, which takes the loose arrow as soon as it touches it.</summary>
    public required ContactWatch Bow;

    public required Sound TigerIdle, HitSound, StringSound;

    bool isCheck, isLevelWin, isLevelFail;

    /// <summary>What the hunter holds while he aims: the arrow on the string, and the string's handle.</summary>
    Node Loaded => HunterWaitingForAttack.Node["loaded"];

    public void ScaleGameWithMultipleResolutions()
    {
        var (shrink, up) = (Device.Info.ScreenWidth, Device.Info.ScreenHeight) switch
        {
            (320, 480) or (486, 720) or (640, 960) => (20, 30),
            (480, 640) or (600, 800) or (768, 1024) => (40, 30),
            (480, 800) => (10, 0),
            (1536, 2048) or (1620, 2160) => (42, -5),
            (1600, 2560) => (20, 0),
            (640, 1136) => (5, 0),
            (1668, 2224) => (40, -10),
            (1668, 2388) => (37, 0),
            (2048, 2732) => (45, 0),
            (1080, 2280) => (0, -80),
            (1080, 1920) => (3, 0),
            (1080, 2340) or (1125, 2436) or (1440, 2960) or (1440, 3040) => (0, -40),
            (1200, 1920) => (15, 0),
            _ => (0f, 0f),
        };
        ScaleDown(container, shrink);
        PositionUp(container, up);
    }

    public static void ScaleDown(Node obj, float scalePercent) => obj.Scale -= obj.Scale * scalePercent / 100;

    public static void ScaleUp(Node obj, float scalePercent) => ScaleDown(obj, -scalePercent);

    public static void PositionDown(Node obj, float value) => obj.Y -= value;

    public static void PositionUp(Node obj, float value) => PositionDown(obj, -value);

    /// <summary>Back to trembling after a shot that had no tip.</summary>
    public void IdleHunter() => SwapTo(HunterIdle, [HunterAttack]);

    /// <summary>The flying arrow has reached the tiger, with its tip or without.</summary>
    public void ArrowArrived(bool tipped)
    {
        if (tipped && !isLevelWin)
            Win();
        else if (!tipped && !isLevelFail)
            Fail();
    }

    protected override void Begin()
    {
        ArrowFail.Active = HittingArrow.Active = false;
        ArrowIdle.Node.Active = idleCharAndArrow.TakesHits = true;
        Bow.Began += _ => TakeArrow();
        SoundRepeat2();
    }

    void SoundRepeat2() => Every(0.1, 3 * TigerQus.GetDurationSec, QusSound1);

    void QusSound1()
    {
        if (!isLevelWin)
            Audio.PlaySoundLevel2(TigerIdle, 1);
    }

    void TakeArrow()
    {
        if (isCheck)
            return;
        isCheck = true;
        idleCharAndArrow.TakesHits = false;
        ArrowIdle.Settle();
        ArrowIdle.Node.Active = false;
        SwapTo(HunterWaitingForAttack, [HunterIdle], () =>
        {
            Loaded.Active = true;
            Audio.PlaySoundLevel2(StringSound, 0.7f);
        });
    }

    void Fail()
    {
        isLevelFail = true;
        HittingArrow.Active = false;
        ArrowFail.Active = true;
        ArrowFail.Get<StateMachine>().Play(TiplessArrowClips.Bouncing);
        SwapTo(TigerHitFail, [TigerQus, HunterWaitingForAttack], () => After(5, Restart));
    }

    void Win()
    {
        IsCompleted = isLevelWin = true;
        AnswerFound();
        Audio.PlaySoundLevel2(HitSound, 0.7f);
        HunterwinVid.Play();
        SwapTo(TigerHitWin, [TigerQus, HunterAttack, HunterWaitingForAttack, HunterIdle, TigerHitFail], () =>
        {
            HunterwinVid.Shown = true;
            Loaded.Active = false;
            BloodSplash.Active = true;
            BloodSplash.Get<StateMachine>().Play(TiplessArrowClips.Splashing);
            After(0.1, () => HittingArrow.Active = false);
            After(2.1, () => BloodSplash.Active = false);
            Finish(tickAfter: 3, completeAfter: 1);
        });
    }
}
