namespace Quibblix.Levels.L117;

/// <summary>
/// The bush: it stays put until it has once been held for longer than the threshold, and from then on goes with every drag,
/// sideways freely and up or down only within the strip of pavement and verge it grows on.
/// </summary>
sealed class Level117Drag : LevelScript, IPressHandler, ICrossingHandler, IDragHandler
{
    public float durationThreshold = 0.3f;

    /// <summary>How far above its foot the bush's middle lies, which the strip is measured by.</summary>
    public required float middle;

    /// <summary>The strip its middle stays in: a y of -100 or more becomes -101, one of -363 or less becomes -364.</summary>
    public const float Highest = -101, Lowest = -364;

    public Action? onLongPress, onPointerDown, onPointerUp;

    bool isPointerDown, longPressTriggered;
    double timePressStarted;

    public bool IsFree => longPressTriggered;

    public void Pressed(Finger finger)
    {
        timePressStarted = Clock.Now;
        isPointerDown = true;
        onPointerDown?.Invoke();
    }

    public void Released(Finger finger) => LetGo();

    public void FingerLeft(Finger finger) => LetGo();

    void LetGo()
    {
        isPointerDown = false;
        onPointerUp?.Invoke();
    }

    protected override void Step()
    {
        if (!isPointerDown || longPressTriggered || Clock.Since(timePressStarted) <= durationThreshold)
            return;
        longPressTriggered = true;
        onLongPress?.Invoke();
    }

    public void DragBegan(Finger finger) { }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || !longPressTriggered)
            return;
        var at = Node.StagePosition + finger.Delta;
        var y = at.Y + middle;
        y = y >= Highest + 1 ? Highest : y <= Lowest + 1 ? Lowest : y;
        at = new(Math.Clamp(at.X, -Screen.Width / 2f, Screen.Width / 2f), y - middle);
        Node.StagePosition = at;
    }

    public void DragEnded(Finger finger) { }
}
