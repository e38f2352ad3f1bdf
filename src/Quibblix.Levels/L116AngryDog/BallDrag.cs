namespace Quibblix.Levels.L116;

/// <summary>
/// The ball. Let go low, it comes back with a cross; thrown high, it flies to the dog, who will not play, and comes back with a cross
/// when that is over.
/// </summary>
sealed class BallDrag : LevelScript, IPressHandler, IDragHandler
{
    public required Node BallAnim, BallAnimPos;
    public required Motion throwMotion;

    Node ParentObj = null!;
    int index;
    Vector2 originalPos;
    bool Once;
    double thrownAt;

    protected override void Wake() => BallAnim.Active = false;

    // A tap only: a bounce at the start of a drag would carry the ball off its place.
    public void Tapped(Finger finger)
    {
        if (finger.IsDragging || IsCompleted)
            return;
        Node.Perform(Reactions.Bounce);
        Audio.PlaySoundLevel3(Sounds.Bounce, 0.6f);
    }

    public void DragBegan(Finger finger)
    {
        (ParentObj, index) = (Node.Parent!, Node.SiblingIndex);
        Node.TakesHits = false;
        originalPos = Node.StagePosition;
        Node.MoveUnder(Overlay);
    }

    public void Dragged(Finger finger)
    {
        if (!IsCompleted)
            Node.Position += finger.Delta;
    }

    public void DragEnded(Finger finger)
    {
        var thrown = Node.Y >= 0;
        Node.TakesHits = true;
        Node.MoveUnder(ParentObj, index);
        if (thrown)
            Node.MoveTo(BallAnimPos.StagePosition, 0.5).Then(Bounce);
        else
        {
            CrossAt(Node);
            Node.MoveTo(originalPos, 0.2);
        }
    }

    void Bounce()
    {
        BallAnim.StagePosition = Node.StagePosition;
        BallAnim.Active = true;
        BallAnim.Perform(throwMotion);
        (Once, thrownAt, Node.Visible) = (true, Clock.Now, false);
    }

    protected override void Step()
    {
        if (!BallAnim.Active || !Once || Clock.Since(thrownAt) < throwMotion.Length)
            return;
        Once = false;
        Node.Visible = true;
        Node.StagePosition = originalPos;
        BallAnim.Active = false;
        CrossAt(Node);
    }
}
