namespace Quibblix.Levels.L048;

/// <summary>
/// The pond only shrinks, and snaps to its small size once it is pinched far enough. Then the two ducklings, both held at once past
/// their long presses, burst into tears, and their mother comes flying.
/// </summary>
sealed class Level48Ctrl : PinchZoom
{
    const float AnswerLow = 0.65f, AnswerHigh = 0.75f;
    const int CallsPerSound = 4;

    // How far two fingers must spread or close to count as a pinch rather than a hand that is not quite still.
    const float PinchTravel = 16;

    /// <summary>Whether duckling 1 or 2 is held after its long press.</summary>
    bool Duck1, Duck2;

    /// <summary>Whether letting go of a duckling shows a cross: until the pond has been made small enough.</summary>
    public bool Wrong { get; private set; } = true;

    public required Node BabyDuck1, BabyDuck2, MyMotherDuck;
    public required Node EyeDrop1, EyeDrop2, EyeDrop3, EyeDrop4;

    /// <summary>The ducklings that wait to be held, which the crying ones replace.</summary>
    public required Node[] questionDucks;

    public required Sound Qus, Ans1, Ans2;

    /// <summary>The mother's flight; the ducklings cheer up when she lands.</summary>
    public required Func<Action, Motion> arriving;

    readonly HashSet<Finger> pinchers = [];
    (Finger, Finger)? pair;
    float travel;
    bool AnsSoundActive;
    int soundLoop;

    public Level48Ctrl() => (Smallest, Largest, SnapsTo) = (0.7f, 0, 0.69f);

    /// <summary>
    /// Whether a finger has pinched or spread. Two fingers that pinch over the ducklings come to rest on them: their hold is not
    /// the answer, and their lifting is not a tap.
    /// </summary>
    public bool HasPinched(Finger finger) => pinchers.Contains(finger);

    /// <summary>A duckling is held past its long press, or let go.</summary>
    public void Held(Node duckling, bool held)
    {
        if (duckling == questionDucks[0])
            Duck1 = held;
        else if (duckling == questionDucks[1])
            Duck2 = held;
    }

    protected override void Wake() => Every(1, 2.5, QusSound1);

    protected override void Step()
    {
        base.Step();
        if (!IsCompleted && Zoom is >= AnswerLow and <= AnswerHigh && Duck1 && Duck2)
        {
            Duck1 = Duck2 = false;
            ShowLevelFinishAnim();
        }
    }

    protected override void Snapped() => Wrong = false;

    protected override void Pinched(float spread)
    {
        var fingers = (Stage.Touches[0], Stage.Touches[1]);
        if (pair != fingers)
            (pair, travel) = (fingers, 0);
        travel += Math.Abs(spread);
        if (travel > PinchTravel)
            pinchers.UnionWith([fingers.Item1, fingers.Item2]);
    }

    /// <summary>The question sound, on the first of every four calls.</summary>
    void QusSound1()
    {
        if (IsLoading || AnsSoundActive)
            return;
        if (soundLoop == 0)
            Audio.PlaySoundLevel1(Qus, 1);
        soundLoop = (soundLoop + 1) % CallsPerSound;
    }

    void ShowLevelFinishAnim()
    {
        IsCompleted = true;
        AnswerFound();
        foreach (var duck in questionDucks)
            duck.Active = false;
        BabyDuck1.Active = BabyDuck2.Active = true;
        Ans1Sound();
        After(0.5, EyeDrop);
        Run(FinalFn());
    }

    void Ans1Sound()
    {
        AnsSoundActive = true;
        Audio.PlaySoundLoop(Ans1, 1);
    }

    void Ans2Sound() => Audio.PlaySoundLoop2(Ans2, 1);

    void EyeDrop() => EyeDrop1.Active = EyeDrop2.Active = EyeDrop3.Active = EyeDrop4.Active = true;

    IEnumerable<Wait> FinalFn()
    {
        yield return Wait.Seconds(1.5);
        MyMotherDuck.Active = true;
        MyMotherDuck.Perform(arriving(Comforted), holds: true);
        Ans2Sound();
        After(1.5, Tick);
    }

    // Her wings round them, the tears stop and so does the wailing.
    void Comforted()
    {
        EyeDrop1.Active = EyeDrop2.Active = EyeDrop3.Active = EyeDrop4.Active = false;
        Audio.StopSoundLoop();
        foreach (var duck in new[] { BabyDuck1, BabyDuck2 })
        {
            duck.StopPerforming();
            duck.Looping(AnimalMoves.Happy);
        }
    }

    void Tick() => Finish(tickAfter: 0, completeAfter: 1);
}
