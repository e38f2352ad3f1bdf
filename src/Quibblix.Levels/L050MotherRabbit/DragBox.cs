namespace Quibblix.Levels.L050;

/// <summary>A box she might look in: it can be pulled about, but springs back, with a cross while the puzzle is still open.</summary>
sealed class DragBox : LevelScript, IDragHandler
{
    /// <summary>Seconds after the start until its place is noted and it can be touched.</summary>
    const double ReadyAfter = 1;

    Vector2 originalPos;
    bool isReady;

    protected override void Begin()
    {
        Node.TakesHits = false;
        After(ReadyAfter, () => (originalPos, Node.TakesHits, isReady) = (Node.StagePosition, true, true));
    }

    public void DragBegan(Finger finger) => Node.TakesHits = false;

    public void Dragged(Finger finger)
    {
        if (!IsCompleted && isReady)
            Node.Shift(finger.Delta);
    }

    public void DragEnded(Finger finger) => Node.MoveTo(originalPos, 0.2).Then(() =>
    {
        Node.TakesHits = true;
        Node.Perform(Reactions.Landing);
        if (!IsCompleted)
            CrossAt(Node);
    });
}
