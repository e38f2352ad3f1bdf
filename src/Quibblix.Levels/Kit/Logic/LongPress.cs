namespace Quibblix.Levels.Kit;

/// <summary>Times a hold, and fires once when it has lasted longer than the threshold.</summary>
public abstract class HoldTimer : Component
{
    public float durationThreshold = 1;
    public Action? onLongPress;

    bool longPressTriggered;
    double timePressStarted;

    public bool isPointerDown { get; protected set; }

    protected void StartHold() => (timePressStarted, isPointerDown, longPressTriggered) = (Clock.Now, true, false);

    protected override void Step()
    {
        if (!isPointerDown || longPressTriggered || Clock.Since(timePressStarted) <= durationThreshold)
            return;
        longPressTriggered = true;
        onLongPress?.Invoke();
    }
}

/// <summary>A long press anywhere on the screen. Further fingers neither restart nor end it.</summary>
public sealed class LongPress : HoldTimer
{
    protected override void Step()
    {
        base.Step();
        if (Stage.Touches.Count == 0)
            isPointerDown = false;
        else if (!isPointerDown)
            StartHold();
    }
}

/// <summary>A long press on one node. Sliding off it counts as letting go.</summary>
public sealed class LongPressEventTrigger : HoldTimer, IPressHandler, ICrossingHandler
{
    public Action? onPointerDown;
    public Action? onPointerUp;

    public void Pressed(Finger finger)
    {
        StartHold();
        onPointerDown?.Invoke();
    }

    public void Released(Finger finger) => End();

    public void FingerLeft(Finger finger)
    {
        if (isPointerDown)
            End();
    }

    void End()
    {
        isPointerDown = false;
        onPointerUp?.Invoke();
    }
}
