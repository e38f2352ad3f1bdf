namespace Quibblix.Levels.L126;

/// <summary>
/// The plane flies down into the sea again and again. The back button, pressed while the plane can still pull up, turns it back. The
/// button on the screen is the level's own, laid over the game's; a press of the game's own still comes here and never leaves.
/// </summary>
sealed class Level126Ctrl : LevelScript, IFitsOwnScreen, ITakesBackButton
{
    const float WorldUnit = Screen.WorldUnit;

    /// <summary>The flying plane, and the one that turns round in its place.</summary>
    public required AlphaVideoPlayer flightNormal, flightRotated;

    /// <summary>The waves that close over the plane when it goes in.</summary>
    public required Node road;

    public required InterfacePiece backButton;
    public required Node waterSplash, target, shark;

    /// <summary>The part of the level that the screen-size table shrinks or moves.</summary>
    public required Node levelObject;

    public required Sound waterFallSound, levelSuccessSound;

    /// <summary>The girl on the beach, and her cheer at the end.</summary>
    public required AlphaVideoPlayer girl, girlCheering;

    Vector2 originalPos, pos;
    int roadIndex;
    double waitSeconds = 2;

    /// <summary>The plane is too low to pull up: presses change nothing until it flies again.</summary>
    bool isflightCrossedMark;

    Node Plane => flightNormal.Node;

    // The level goes into the game's own layer, like any other, after its table has fitted it.
    int? IFitsOwnScreen.OwnCanvasOrder => null;

    public void ScaleGameWithMultipleResolutions()
    {
        var (shrink, drop) = (Device.Info.ScreenWidth, Device.Info.ScreenHeight) switch
        {
            (320, 480) or (486, 720) or (640, 960) or (480, 640) or (600, 800) or (768, 1024) or (1200, 1920) => (15, 0),
            (480, 800) or (1600, 2560) => (10, 0),
            (1536, 2048) => (30, 0),
            (1668, 2388) or (2048, 2732) or (1620, 2160) => (25, 0),
            (1668, 2224) => (5, 0),
            (1080, 2280) or (1080, 2340) => (0, 80),
            (1125, 2436) or (1440, 2960) or (1440, 3040) => (0, 40),
            _ => (0, 0),
        };
        if (shrink > 0)
            ScaleDown(levelObject, shrink);
        if (drop > 0)
            PositionDown(levelObject, drop);
    }

    public static void ScaleDown(Node obj, float scalePercent) => obj.Scale -= obj.Scale * scalePercent / 100;

    public static void PositionDown(Node obj, float value) => obj.Y -= value;

    /// <summary>The answer, from either back button.</summary>
    public void BackButtonClick()
    {
        if (IsCompleted || isflightCrossedMark)
            return;
        Plane.CancelTweens();
        IsCompleted = true;
        AnswerFound();
        flightRotated.Play();
        Run(LagForVid());
    }

    public void FlightRotateVideoLoaded() => flightNormal.Shown = false;

    protected override void Wake()
    {
        backButton.Clicked += BackButtonClick;
        shark.OnPress(() =>
        {
            shark.Perform(TurningPlaneClips.Snapping);
            Audio.PlaySoundLevel3(Sounds.Chomp, 0.7f);
        });
        girl.Node.OnPress(() =>
        {
            girl.Figure().Perform(Moves.Startle);
            Audio.PlaySoundLevel3(Sounds.Child.Gasp, 0.8f);
        });
    }

    protected override void Begin()
    {
        Run(StartLevel());
        waitSeconds = 2;
        Run(SharkJump());
        Plane.TakesHits = false;
        Run(WaitForTakingMyOriginalPos());
        Audio.PlaySoundLoop(Sounds.Sea, 0.3f);
    }

    IEnumerable<Wait> WaitForTakingMyOriginalPos()
    {
        yield return Wait.Seconds(1);
        roadIndex = road.SiblingIndex;
        originalPos = Plane.StagePosition;
        Plane.TakesHits = true;
    }

    // The success panel of the level before may still be up, or the loading panel: the first flight waits until the player can see it.
    IEnumerable<Wait> StartLevel()
    {
        do
            yield return Wait.Seconds(0.2);
        while (IsSuccessShown || IsLoading);
        Run(MoveFlight());
    }

    IEnumerable<Wait> MoveFlight()
    {
        yield return Wait.Seconds(1.5);
        isflightCrossedMark = false;
        Plane.MoveTo(target.StagePosition, 6).Then(OnCompleteTween);
        Plane.ScaleTo(0.4f, 6);
        Audio.PlaySoundLoop2(Sounds.Plane, 0.3f);
        yield return Wait.Seconds(4.5);
        isflightCrossedMark = true;
    }

    // Into the water.
    void OnCompleteTween()
    {
        if (IsCompleted)
            return;
        waterSplash.Active = true;
        road.SiblingIndex = Plane.SiblingIndex + 1;
        pos = target.StagePosition - new Vector2(0, 0.5f * WorldUnit);
        Audio.StopSoundLoop2();
        Audio.PlaySoundLevel1(waterFallSound, 1);
        girl.Figure().Perform(TurningPlaneClips.Dismay);
        Plane.MoveTo(pos, 1).Then(OnCompleteTween2);
    }

    // It bobs up again, and the flight starts afresh.
    void OnCompleteTween2()
    {
        if (IsCompleted)
            return;
        pos += new Vector2(0, 0.15f * WorldUnit);
        Plane.MoveTo(pos, 0.3);
        Run(ResetLevel());
    }

    IEnumerable<Wait> ResetLevel()
    {
        if (IsCompleted)
            yield break;
        yield return Wait.Seconds(0.3);
        Cross();
        yield return Wait.Seconds(0.2);
        road.SiblingIndex = roadIndex;
        Plane.CancelTweens();
        Plane.StagePosition = originalPos;
        Plane.Scale = Vector2.One;
        waterSplash.Active = false;
        Run(MoveFlight());
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return flightRotated.FirstFrames();
        FlightRotateVideoLoaded();
        flightRotated.Shown = true;
        var turning = flightRotated.Node;
        (turning.Scale, turning.StagePosition) = (Plane.Scale, Plane.StagePosition);
        pos = turning.StagePosition - new Vector2(5 * WorldUnit, 0);
        turning.MoveTo(pos, 4);
        Audio.PlaySoundLevel1(levelSuccessSound, 1);
        After(0.6, () => SwapTo(girlCheering, [girl]));
        backButton.Node.Active = false;
        ShowLevelSuccessScreen();
    }

    void ShowLevelSuccessScreen() => Finish(tickAfter: 1.5, completeAfter: 2);

    // The shark comes up now here, now there, each time the other way round, for as long as the level lasts.
    IEnumerable<Wait> SharkJump()
    {
        while (true)
        {
            yield return Wait.Seconds(waitSeconds);
            shark.Active = true;
            shark.Scale *= new Vector2(-1, 1);
            shark.StagePosition = new(Device.Dice.Roll(-1, 1) * WorldUnit, shark.StagePosition.Y);
            shark.Perform(TurningPlaneClips.Prowling);
            yield return Wait.Seconds(3.5);
            waitSeconds = Device.Dice.Roll(3, 5);
            shark.Active = false;
        }
    }
}
