namespace Quibblix.Levels.L057;

/// <summary>
/// The bone in her basket. Carried over the dog at any moment of a drag, it is his when let go, wherever that is; otherwise it
/// goes back into the basket. While it is carried its smell rises.
/// </summary>
sealed class DragBone : LevelScript, IPressHandler, IDragHandler
{
    public required Node mouth;

    /// <summary>Where the dog can reach it.</summary>
    public required ContactWatch dogReach;

    Node smell = null!;
    Vector2 originalPos;
    int index;
    bool Collided, Drag;

    Level57Ctrl Level => Controller<Level57Ctrl>();

    protected override void Wake()
    {
        smell = Node.Children[0];
        dogReach.Began += _ => Collided |= Drag;
    }

    protected override void Begin()
    {
        Node.TakesHits = false;
        After(1, () => (originalPos, Node.TakesHits) = (Node.StagePosition, true));
    }

    public void DragBegan(Finger finger)
    {
        Drag = true;
        index = Node.SiblingIndex;
        Node.BringToFront();
        Node.TakesHits = false;
        smell.Alpha = 1;
        Level.ShowHope(true);
    }

    public void Dragged(Finger finger)
    {
        if (!IsCompleted)
            Node.Shift(finger.Delta);
    }

    public void DragEnded(Finger finger)
    {
        Drag = false;
        if (Collided)
        {
            (Node.TakesHits, Node.SiblingIndex, smell.Alpha) = (true, index, 0);
            Level.AnsSound3();
            Node.MoveTo(mouth, 0.25).Then(() => Node.Visible = false);
            Level.Complete();
            return;
        }
        Node.MoveTo(originalPos, 0.45).Then(BackInBasket);
    }

    void BackInBasket()
    {
        (Node.TakesHits, Node.SiblingIndex, smell.Alpha) = (true, index, 0);
        Node.Perform(Reactions.Landing);
        Level.ShowHope(false);
    }
}
