namespace Quibblix.Levels.L047;

/// <summary>
/// The butterfly net: it can be waved about inside its borders, but it catches nothing, and it is back in its place with a cross as
/// soon as it is let go.
/// </summary>
sealed class DragHumpty : LevelScript, IPressHandler, IDragHandler
{
    public required Node leftBorder, rightBorder, topBorder, bottomBorder;

    public bool isWrongRequired = true;
    public bool isVibrate;

    Vector2 originalPos;
    int index;
    bool isMoving, isReady;

    protected override void Begin()
    {
        Node.TakesHits = false;
        After(1, () => (originalPos, isReady, Node.TakesHits) = (Node.StagePosition, true, true));
    }

    public void Pressed(Finger finger) => ItemHeld = true;

    public void Released(Finger finger)
    {
        if (ItemHeld && isReady)
            Node.StagePosition = originalPos;
    }

    public void DragBegan(Finger finger)
    {
        if (IsCompleted || isMoving)
            return;
        ItemHeld = true;
        index = Node.SiblingIndex;
        Node.SiblingIndex = Node.Parent!.Children.Count;
        Node.TakesHits = false;
        Node.Perform(BinocularCapMoves.Waving);
    }

    // Each border is tested with the move counted once to four times over, so the net stops short of some of them.
    public void Dragged(Finger finger)
    {
        if (IsCompleted || isMoving)
            return;
        var (p, d) = (Node.StagePosition, finger.Delta);
        if (p.X + d.X > leftBorder.StagePosition.X && p.X + 2 * d.X < rightBorder.StagePosition.X
            && p.Y + 3 * d.Y < topBorder.StagePosition.Y && p.Y + 4 * d.Y > bottomBorder.StagePosition.Y)
            Node.StagePosition = p + d;
    }

    public void DragEnded(Finger finger)
    {
        ItemHeld = false;
        if (IsCompleted)
            return;
        (isMoving, Node.TakesHits) = (true, true);
        Node.MoveTo(originalPos, 0.1).Then(OnTweenComplete);
        if (isWrongRequired)
            CrossAt(Node);
    }

    void OnTweenComplete()
    {
        Node.SiblingIndex = index;
        Node.Perform(Reactions.Landing);
        isMoving = false;
        if (isVibrate)
            Vibrate();
    }
}
