namespace Quibblix.Levels.L057;

/// <summary>
/// Anything else in the garden, the rabbit too: it can be dragged, and goes back with a cross. The rabbit puffs herself up as she
/// is pulled away from the house, and shrinks back when let go.
/// </summary>
sealed class WrongDrag : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>Whether it is the rabbit, who puffs herself up.</summary>
    public bool IsRabbit { get; init; }

    /// <summary>As far as she puffs up, and the furthest right at which she still does.</summary>
    const float Puffed = 1.25f, PuffsLeftOf = 66;

    Vector2 originalPos, OriginalSize;
    Node ParentObj = null!, Bunny = null!;
    int index;

    // What swells: the rabbit's picture, or the thing itself if it has no parts.
    protected override void Wake()
    {
        Bunny = Node.Children.Count > 0 ? Node.Children[0] : Node;
        OriginalSize = Bunny.Scale;
    }

    protected override void Begin()
    {
        Node.TakesHits = false;
        After(1, () => (ParentObj, originalPos, Node.TakesHits) = (Node.Parent!, Node.StagePosition, true));
    }

    public void DragBegan(Finger finger)
    {
        index = Node.SiblingIndex;
        Node.TakesHits = false;
        Node.MoveUnder(Overlay);
    }

    public void Dragged(Finger finger)
    {
        if (!IsCompleted)
            Node.Shift(finger.Delta);
        if (IsRabbit && Bunny.Scale.X < Puffed && Node.StagePosition.X <= PuffsLeftOf)
            Bunny.Scale += new Vector2(0.02f);
    }

    public void DragEnded(Finger finger) => Node.MoveTo(originalPos, 0.2).Then(Returned);

    void Returned()
    {
        Node.TakesHits = true;
        Node.MoveUnder(ParentObj, index);
        Node.Perform(Reactions.Landing);
        Bunny.Scale = OriginalSize;
        CrossAt(Node);
    }
}
