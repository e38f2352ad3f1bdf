namespace Quibblix.Levels.L138;

/// <summary>
/// Her nose. Held for half a second, she holds her breath and goes red; held for two, she has to open her mouth. A ring above the
/// finger fills meanwhile. Let go, or slide off her nose, before that, and she breathes again: the next hold starts from the start.
/// </summary>
sealed class Level138Mouth : LevelScript, IPressHandler, ICrossingHandler
{
    /// <summary>Seconds of holding that make her open her mouth, and that make her hold her breath.</summary>
    public const float durationThreshold = 2, HoldsBreath = 0.5f;

    /// <summary>Her picture as she refuses, and as she holds her breath.</summary>
    public required AlphaVideoPlayer QuestionVid, InterMediateVid;

    public Action? onLongPress, onPointerDown, onPointerUp;

    ProgressRing ring = null!;
    Finger? holder;
    double timePressStarted;
    Job? holding;

    public bool IsPointerDown { get; private set; }

    /// <summary>The hold has lasted longer than <see cref="durationThreshold"/>.</summary>
    public bool LongPressTriggered { get; private set; }

    /// <summary>The next hold may make her hold her breath.</summary>
    public bool StopRepatCall { get; private set; } = true;

    /// <summary>A toy is held: letting go of her nose then changes nothing.</summary>
    public bool OtherObjs { get; set; }

    protected override void Wake() => ring = Node.Attach(new ProgressRing());

    public void Pressed(Finger finger)
    {
        if (IsCompleted || LongPressTriggered)
            return;
        (timePressStarted, IsPointerDown, holder) = (Clock.Now, true, finger);
        onPointerDown?.Invoke();
    }

    public void Released(Finger finger) => LetGo();

    public void FingerLeft(Finger finger) => LetGo();

    protected override void Step()
    {
        if (!IsPointerDown || LongPressTriggered)
            return;
        var held = Clock.Since(timePressStarted);
        ring.Show(holder?.StagePosition ?? Node.StagePosition, (float)(held / durationThreshold));
        if (held > durationThreshold)
        {
            LongPressTriggered = true;
            IsPointerDown = false;
            ring.Hide();
            onLongPress?.Invoke();
            return;
        }
        if (held > HoldsBreath && StopRepatCall)
        {
            StopRepatCall = false;
            holding = SwapTo(InterMediateVid, [QuestionVid], HoldingBreath);
        }
    }

    void HoldingBreath()
    {
        Audio.StopSoundLevel1();
        Audio.PlaySoundLevel3(Sounds.Child.Effort, 0.5f);
    }

    // She breathes again, whether or not her held breath had begun to show.
    void LetGo()
    {
        if (!IsPointerDown || LongPressTriggered || OtherObjs)
            return;
        IsPointerDown = false;
        ring.Hide();
        holding?.Cancel();
        if (!StopRepatCall)
        {
            InterMediateVid.Shown = false;
            QuestionVid.Shown = true;
            StopRepatCall = true;
            Audio.PlaySoundLevel3(Sounds.Child.Sigh, 0.5f);
        }
        onPointerUp?.Invoke();
    }
}
