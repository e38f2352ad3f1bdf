namespace Quibblix.Levels.Kit;

/// <summary>
/// Times a hold, and fires once when it has lasted longer than the threshold. A ring above the finger fills meanwhile, so that the
/// player sees the hold working.
/// </summary>
public abstract class HoldTimer : LevelScript
{
    public float durationThreshold = 1;
    public Action? onLongPress;

    bool longPressTriggered;
    double timePressStarted;
    Finger? holder;
    ProgressRing? ring;

    public bool IsPointerDown { get; protected set; }

    protected void StartHold(Finger? finger = null) =>
        (timePressStarted, IsPointerDown, longPressTriggered, holder) = (Clock.Now, true, false, finger);

    protected override void Step()
    {
        if (!IsPointerDown || longPressTriggered || IsCompleted)
        {
            ring?.Hide();
            return;
        }
        var held = Clock.Since(timePressStarted);
        if (held > 0.15)
            (ring ??= Node.Attach(new ProgressRing())).Show(Where(), (float)(held / durationThreshold));
        if (held <= durationThreshold)
            return;
        longPressTriggered = true;
        ring?.Hide();
        onLongPress?.Invoke();
    }

    // Above the finger that holds, while it is down; else above the thing held.
    Vector2 Where() => holder is { Phase: not FingerPhase.Lifted } finger ? finger.StagePosition : Node.StagePosition;
}

/// <summary>A long press anywhere on the screen. Further fingers neither restart nor end it.</summary>
public sealed class LongPress : HoldTimer
{
    protected override void Step()
    {
        base.Step();
        if (Stage.Touches.Count == 0)
            IsPointerDown = false;
        else if (!IsPointerDown)
            StartHold(Stage.Touches[0]);
    }
}

/// <summary>A long press on one node. Sliding off it counts as letting go.</summary>
public sealed class LongPressEventTrigger : HoldTimer, IPressHandler, ICrossingHandler
{
    public Action? onPointerDown;
    public Action? onPointerUp;

    public void Pressed(Finger finger)
    {
        StartHold(finger);
        onPointerDown?.Invoke();
    }

    public void Released(Finger finger) => End();

    public void FingerLeft(Finger finger)
    {
        if (IsPointerDown)
            End();
    }

    void End()
    {
        IsPointerDown = false;
        onPointerUp?.Invoke();
    }
}
