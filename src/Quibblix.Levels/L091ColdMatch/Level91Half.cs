namespace Quibblix.Levels.L091;

/// <summary>
/// A half of the wood pile. It notes a press and, from the moment it has been held past its threshold, a hold; it follows a drag
/// only while both halves are held, and goes home when let go. It takes no touches in its first second.
/// </summary>
abstract class Level91Half : LevelScript, IPressHandler, IDragHandler, ICrossingHandler
{
    const double ReadyAfter = 1, HoldLingers = 0.7, ReturnSeconds = 0.2;

    /// <summary>How long a press must last to count as a hold.</summary>
    public float durationThreshold = 0.01f;

    /// <summary>For the scene's answer to a press.</summary>
    public event Action? OnPointerDown;

    bool isPointerDown;
    double timePressStarted;
    Vector2 home;

    protected Level91Ctrl L91C => Controller<Level91Ctrl>();

    /// <summary>The level's flag that this half is pressed now.</summary>
    protected abstract bool Drags { set; }

    /// <summary>The level's flag that this half is held.</summary>
    protected abstract bool DragHold { set; }

    public void Pressed(Finger finger)
    {
        Drags = true;
        (timePressStarted, isPointerDown) = (Clock.Now, true);
        OnPointerDown?.Invoke();
    }

    public void Released(Finger finger)
    {
        Drags = isPointerDown = false;
        After(HoldLingers, () => DragHold = false);
    }

    /// <summary>Sliding off it ends the hold's timing, but it still counts as pressed.</summary>
    public void FingerLeft(Finger finger) => isPointerDown = false;

    public void DragBegan(Finger finger) => Node.TakesHits = false;

    public void Dragged(Finger finger)
    {
        if (L91C.StateOfWinningCondition == 1)
            Node.Shift(finger.Delta);
    }

    public void DragEnded(Finger finger)
    {
        Node.TakesHits = true;
        Node.MoveTo(home, ReturnSeconds).Then(() =>
        {
            L91C.StateOfWinningCondition = 0;
            DragHold = false;
        });
    }

    protected override void Begin()
    {
        Node.TakesHits = false;
        After(ReadyAfter, () =>
        {
            home = Node.StagePosition;
            Node.TakesHits = true;
        });
    }

    protected override void Step()
    {
        if (isPointerDown && Clock.Since(timePressStarted) > durationThreshold)
            DragHold = true;
    }
}

/// <summary>The left half of the wood.</summary>
sealed class Level91L : Level91Half
{
    protected override bool Drags { set => L91C.LeftDrags = value; }
    protected override bool DragHold { set => L91C.LeftDragHold = value; }
}

/// <summary>The right half of the wood.</summary>
sealed class Level91D : Level91Half
{
    protected override bool Drags { set => L91C.RightDrags = value; }
    protected override bool DragHold { set => L91C.RightDragHold = value; }
}
