namespace Quibblix.Levels.L088;

/// <summary>
/// The landscape, wider than the screen. It scrolls sideways under a drag once it has been held for a moment; from then on every
/// drag scrolls it, and it stays where it is left.
/// </summary>
sealed class Level88Bg : HoldToDrag
{
    /// <summary>The farthest it goes each way.</summary>
    public const float Leftmost = -405, Rightmost = 453;

    /// <summary>Scrolled this far to the left, the hill is in view.</summary>
    public const float HillInView = -296.0939f;

    /// <summary>A short hold frees the scroll; only <see cref="OnTweenComplete"/> takes it back.</summary>
    public Level88Bg() => durationThreshold = 0.2f;

    /// <summary>The hill has come into view; it stays so.</summary>
    public bool ReachedMinimalArea { get; private set; }

    public override void DragBegan(Finger finger)
    {
        if (!IsCompleted)
            Node.TakesHits = false;
    }

    public override void Dragged(Finger finger)
    {
        if (IsCompleted || !LongPressTriggered)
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

    public override void DragEnded(Finger finger)
    {
        if (!IsCompleted)
            Node.TakesHits = true;
    }

    /// <summary>Takes the freed scroll back, so that the next one needs a hold again.</summary>
    public void OnTweenComplete() => LongPressTriggered = false;
}
