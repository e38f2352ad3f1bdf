namespace Quibblix.Levels.L088;

/// <summary>
/// The landscape, wider than the screen. It scrolls sideways under a drag once it has been held for a moment; from then on every
/// drag scrolls it, and it stays where it is left.
/// </summary>
sealed class Level88Bg : LevelScript, IPressHandler, ICrossingHandler, IDragHandler
{
    /// <summary>The farthest it goes each way.</summary>
    public const float Leftmost = -405, Rightmost = 453;

    /// <summary>Scrolled this far to the left, the hill is in view.</summary>
    public const float HillInView = -296.0939f;

    /// <summary>The hold that frees the scroll, in seconds.</summary>
    public float durationThreshold = 0.2f;

    /// <summary>When the hold frees the scroll, when a finger lands, and when it lifts or slides off.</summary>
    public Action? onLongPress, onPointerDown, onPointerUp;

    public bool isPointerDown { get; private set; }

    /// <summary>The scroll is free. Only <see cref="OnTweenComplete"/> takes that back.</summary>
    public bool longPressTriggered { get; private set; }

    /// <summary>The hill has come into view; it stays so.</summary>
    public bool ReachedMinimalArea { get; private set; }

    double timePressStarted;

    public void Pressed(Finger finger)
    {
        (timePressStarted, isPointerDown) = (Clock.Now, true);
        onPointerDown?.Invoke();
    }

    public void Released(Finger finger) => EndHold();

    public void FingerLeft(Finger finger) => EndHold();

    protected override void Step()
    {
        if (!isPointerDown || longPressTriggered || Clock.Since(timePressStarted) <= durationThreshold)
            return;
        longPressTriggered = true;
        onLongPress?.Invoke();
    }

    public void DragBegan(Finger finger)
    {
        if (!IsCompleted)
            Node.TakesHits = false;
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || !longPressTriggered)
            return;
        var x = Node.X + finger.Delta.X;
        if (x <= Leftmost + 1)
            x = Leftmost;
        else if (x >= Rightmost + 1)
            x = Rightmost;
        Node.Position = new(x, 0);
        if (x <= HillInView)
            ReachedMinimalArea = true;
    }

    public void DragEnded(Finger finger)
    {
        if (!IsCompleted)
            Node.TakesHits = true;
    }

    /// <summary>Takes the freed scroll back, so that the next one needs a hold again.</summary>
    public void OnTweenComplete() => longPressTriggered = false;

    void EndHold()
    {
        if (!isPointerDown)
            return;
        isPointerDown = false;
        onPointerUp?.Invoke();
    }
}
