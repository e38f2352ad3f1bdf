namespace Quibblix.Levels.L112;

/// <summary>
/// The towel. It can be drawn along in a band across the sheep, but a dirty sheep is not dried clean: a second after it is let go it
/// goes back with a cross.
/// </summary>
sealed class TomatoDrag : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>The band it moves in.</summary>
    public const float Lowest = -300, Highest = -150;

    const double Pause = 1, Back = 0.2;

    static readonly Motion Flap = Motion.Lasting(0.5).Swing("", 5, 0.2, to: 0.5);

    public required Level112Ctrl L112;

    Vector2 startPosition;
    int index;

    public void Tapped(Finger finger)
    {
        if (!finger.IsDragging && !IsCompleted && Node.TakesHits)
            Node.Perform(Flap);
    }

    public void DragBegan(Finger finger)
    {
        Node.TakesHits = false;
        (startPosition, index) = (Node.StagePosition, Node.SiblingIndex);

        // Drawn over the sheep while it is drawn across it.
        Node.SiblingIndex = Node.Parent!.Children.Count - 1;
        L112.EraseSound();
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || Node.Y < Lowest || Node.Y > Highest)
            return;
        var moved = Node.Position + finger.Delta;
        Node.Position = moved with { Y = Math.Clamp(moved.Y, Lowest, Highest) };
    }

    public void DragEnded(Finger finger) => After(Pause, Delay);

    void Delay() => Node.MoveTo(startPosition, Back).Then(Tween);

    void Tween()
    {
        Node.TakesHits = true;
        Node.SiblingIndex = index;
        CrossAt(Node);
    }
}
