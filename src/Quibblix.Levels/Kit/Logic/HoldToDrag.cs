namespace Quibblix.Levels.Kit;

/// <summary>
/// A thing that must be held for a moment before a drag moves it. A press starts the clock and a release, or the finger sliding off,
/// stops it; a hold that lasts longer than <see cref="durationThreshold"/> fires once, and from then on <see cref="longPressTriggered"/>
/// tells the level's own drag that it may move. A new press does not undo a hold that has fired: the level takes it back itself.
/// </summary>
public abstract class HoldToDrag : LevelScript, IPressHandler, ICrossingHandler, IDragHandler
{
    /// <summary>The hold that frees the drag, in seconds.</summary>
    public float durationThreshold = 1;

    /// <summary>For the scene's reactions: when the hold frees the drag, when a finger lands, and when it lifts or slides off.</summary>
    public Action? onLongPress, onPointerDown, onPointerUp;

    public bool IsPointerDown { get; private set; }

    /// <summary>The drag is free.</summary>
    public bool LongPressTriggered { get; protected set; }

    /// <summary>How far the hold has come, from 0 to 1, for a picture of its progress: 1 once it has fired, 0 while nothing holds it.</summary>
    public float HoldShare => LongPressTriggered ? 1
        : IsPointerDown ? (float)Math.Clamp(Clock.Since(timePressStarted) / durationThreshold, 0, 1) : 0;

    double timePressStarted;

    /// <summary>How long the finger has been down, for a level that shows the hold's progress; 0 while none is.</summary>
    public double HeldSeconds => IsPointerDown ? Clock.Since(timePressStarted) : 0;

    public void Pressed(Finger finger)
    {
        (timePressStarted, IsPointerDown) = (Clock.Now, true);
        onPointerDown?.Invoke();
    }

    public void Released(Finger finger) => LetGo();

    public void FingerLeft(Finger finger) => LetGo();

    // Declared here so that a level's own tap is the one the finger reaches, not the interface's empty one.
    public virtual void Tapped(Finger finger) { }

    protected override void Step()
    {
        if (!IsPointerDown || LongPressTriggered || Clock.Since(timePressStarted) <= durationThreshold)
            return;
        LongPressTriggered = true;
        onLongPress?.Invoke();
    }

    public virtual void DragBegan(Finger finger) { }

    public abstract void Dragged(Finger finger);

    public virtual void DragEnded(Finger finger) { }

    void LetGo()
    {
        if (!IsPointerDown)
            return;
        IsPointerDown = false;
        onPointerUp?.Invoke();
    }
}
