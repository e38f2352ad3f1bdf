namespace Quibblix.Levels.L116;

/// <summary>The dog house: it swells while it is held and slides only a little up or down, then goes back with a cross.</summary>
sealed class DogHouseDrag : LevelScript, IDragHandler
{
    const float Lowest = -120, Highest = 30, Held = 1.5f;

    Vector2 Originalsize;
    Node ParentObj = null!;
    int index;
    Vector2 originalPos;

    protected override void Wake() => Originalsize = Node.Scale;

    public void DragBegan(Finger finger)
    {
        Node.Scale = Originalsize * Held;
        (ParentObj, index) = (Node.Parent!, Node.SiblingIndex);
        Node.TakesHits = false;
        originalPos = Node.StagePosition;
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || Node.Y < Lowest || Node.Y > Highest)
            return;
        Node.Shift(finger.Delta);
        Node.Y = Math.Clamp(Node.Y, Lowest, Highest);
    }

    public void DragEnded(Finger finger)
    {
        if (Node.Parent != ParentObj)
            Node.MoveUnder(ParentObj, index);
        After(1, Delay);
    }

    public void Delay() => Node.MoveTo(originalPos, 0.2).Then(() =>
    {
        Node.TakesHits = true;
        Node.Scale = Originalsize;
        CrossAt(Node);
    });
}
