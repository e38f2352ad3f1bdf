namespace Quibblix.Levels.L057;

/// <summary>
/// The bone in her basket. Carried over the dog at any moment of a drag, it is his when let go, wherever that is; otherwise it
/// goes back into the basket. While it is carried its smell rises.
/// </summary>
sealed class DragBone : LevelScript, IPressHandler, IDragHandler, IContactHandler
{
    /// <summary>The name of the dog's reach, for what the bone meets.</summary>
    public const string DogReach = "Collider";

    public required Node mouth;

    Node smell = null!;
    Vector2 originalPos;
    int index;
    bool Collided, Drag;

    Level57Ctrl L57 => Controller<Level57Ctrl>();

    protected override void Wake() => smell = Node.Children[0];

    protected override void Begin()
    {
        (Collided, Drag, Node.TakesHits) = (false, false, false);
        After(1, () => (originalPos, Node.TakesHits) = (Node.StagePosition, true));
    }

    public void DragBegan(Finger finger)
    {
        Drag = true;
        index = Node.SiblingIndex;
        Node.BringToFront();
        Node.TakesHits = false;
        smell.Alpha = 1;
        L57.ShowHope(true);
    }

    public void Dragged(Finger finger)
    {
        if (!IsCompleted)
            Node.Shift(finger.Delta);
    }

    public void ContactBegan(Collider other)
    {
        if (other.Node.Name == DogReach && Drag)
            Collided = true;
    }

    public void DragEnded(Finger finger)
    {
        Drag = false;
        if (Collided)
        {
            (Node.TakesHits, Node.SiblingIndex, smell.Alpha) = (true, index, 0);
            L57.AnsSound3();
            Node.MoveTo(mouth, 0.25).Then(() => Node.Visible = false);
            L57.Complete();
            return;
        }
        Node.MoveTo(originalPos, 0.45).Then(Comp);
    }

    void Comp()
    {
        (Node.TakesHits, Node.SiblingIndex, smell.Alpha) = (true, index, 0);
        L57.ShowHope(false);
    }
}
