namespace Quibblix.Levels.L100;

/// <summary>
/// Humpty looks round at whichever egg is taken, a squirrel comes by now and then, and a good shake of the phone cracks the one
/// egg he never thought of: himself.
/// </summary>
sealed class Level100Ctrl : LevelScript
{
    /// <summary>A jolt harder than this, in g squared, counts; the third wins. A phone at rest feels about one.</summary>
    const float Jolt = 11.5f;

    const float Walking = 0.5f, Running = 1;

    public required AlphaVideoPlayer eggManNormal, eggManLeft, eggManRight, eggManHappy;
    public required Node vfx, squirrelInitPos, questionMark;
    public required Node[] squirrel;
    public required Sound eggManHappySound;

    readonly ShakeCounter shakes = new(Jolt, warmUp: 2);

    Node? objSquirrel;
    int squirrelState, nextSpawnTime, soundLoop;
    bool isSquirrelMoving, isSquirrelAnimStarted;
    double timer;

    /// <summary>Set when the answer shows: the eggs leave the scene to the video.</summary>
    public bool LevelCompleteCheck { get; private set; }

    /// <summary>When the answer shows.</summary>
    public event Action? Answered;

    /// <summary>Set while an egg flies home, which also holds off the shake.</summary>
    public bool EggFlying { get; set; }

    protected override void Wake()
    {
        foreach (var pose in Poses)
            pose.Node.TakesHits = false;
        After(1, () =>
        {
            ShowNormal();
            foreach (var pose in Poses)
                pose.Node.TakesHits = true;
        });
        After(2, SquirrelAnimation);
    }

    AlphaVideoPlayer[] Poses => [eggManNormal, eggManLeft, eggManRight];

    public void ShowLeft() => Show(eggManLeft);

    public void ShowRight() => Show(eggManRight);

    public void ShowNormal() => Show(eggManNormal);

    void Show(AlphaVideoPlayer pose)
    {
        if (LevelCompleteCheck)
            return;
        foreach (var each in Poses)
            each.Shown = each == pose;
    }

    /// <summary>Bound to the waiting Humpty's loops: his puzzled hum, on the first of every four.</summary>
    public void QuestionSound(Sound clip)
    {
        if (IsLoading)
            return;
        if (soundLoop == 0)
            Audio.PlaySoundLevel1(clip, 1);
        soundLoop = soundLoop == 3 ? 0 : soundLoop + 1;
    }

    protected override void Step()
    {
        Squirrel();
        if (IsCompleted || EggFlying || !shakes.FeelsShake())
            return;
        Audio.StopSoundLoop();
        ShowLevelFinishAnim();
    }

    public void ShowLevelFinishAnim()
    {
        IsCompleted = true;
        Audio.PlaySoundLevel1(eggManHappySound, 0.8f);
        eggManLeft.Shown = eggManRight.Shown = false;
        questionMark.Active = false;
        SwapTo(eggManHappy, [eggManNormal], EggManHappyVideoLoaded);
    }

    void EggManHappyVideoLoaded()
    {
        LevelCompleteCheck = true;
        Answered?.Invoke();
        Run(ShowLevelSuccessScreen());
    }

    IEnumerable<Wait> ShowLevelSuccessScreen()
    {
        AnswerFound();
        yield return Wait.Seconds(4);
        vfx.Active = true;
        Finish(tickAfter: 1, completeAfter: 1);
    }

    public void SquirrelAnimation()
    {
        (squirrelState, isSquirrelMoving, isSquirrelAnimStarted, timer) = (0, true, true, 0);
        Pose(squirrel[0], squirrel[0].StagePosition);
    }

    // Walks in, stops to look about, runs off, and after a while comes again.
    void Squirrel()
    {
        if (!isSquirrelAnimStarted || objSquirrel is null)
            return;
        timer += Clock.StepLength;
        var place = objSquirrel.StagePosition;
        switch (squirrelState, isSquirrelMoving)
        {
            case (0, true):
                objSquirrel.StagePosition = place + new Vector2(Walking * Screen.WorldUnit * Clock.StepLength, 0);
                if (timer > 4)
                {
                    (timer, isSquirrelMoving, squirrelState) = (0, false, 1);
                    Pose(squirrel[1], objSquirrel.StagePosition);
                }
                break;
            case (1, false):
                if (timer > 1.5)
                {
                    isSquirrelMoving = true;
                    Pose(squirrel[2], place);
                }
                break;
            case (1, true):
                objSquirrel.StagePosition = place + new Vector2(Running * Screen.WorldUnit * Clock.StepLength, 0);
                if (timer > 10)
                {
                    (timer, isSquirrelMoving, squirrelState) = (0, false, 2);
                    Audio.StopSoundLoop();
                    nextSpawnTime = Device.Dice.Roll(5, 10);
                }
                break;
            case (2, false):
                if (timer > nextSpawnTime)
                {
                    (timer, isSquirrelMoving, squirrelState) = (0, true, 0);
                    Pose(squirrel[0], squirrelInitPos.StagePosition);
                }
                break;
        }
    }

    void Pose(Node pose, Vector2 place)
    {
        if (objSquirrel is not null)
            objSquirrel.Active = false;
        objSquirrel = pose;
        pose.Active = true;
        pose.StagePosition = place;
    }
}
