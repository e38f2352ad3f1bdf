namespace Quibblix.Levels.L043;

/// <summary>
/// The empty bucket and the unpainted egg. Both fly back with a cross when let go, except the bucket once it has been filled, which
/// stays where it is. The bucket is carried by its handle.
/// </summary>
sealed class Level43Drags : LevelScript, IPressHandler, IDragHandler
{
    public const string Bucket = "EmptyBucket", Egg = "PaintLessEgg";

    public required Level43Slot L43S;

    public bool isWrongRequired = true;
    public bool isVibrate;

    Vector2 originalPos;
    int index;
    bool isMoving, isDragging;

    public void Pressed(Finger finger) { }

    public void DragBegan(Finger finger)
    {
        if (IsCompleted || isMoving)
            return;
        isDragging = true;
        originalPos = Node.StagePosition;
        index = Node.SiblingIndex;
        Node.SiblingIndex = Node.Parent!.Children.Count;
        Node.TakesHits = false;
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || isMoving || !isDragging)
            return;
        if (Node.Name == Bucket)
            Carried(true);
        Node.Shift(finger.Delta);
    }

    public void DragEnded(Finger finger)
    {
        if (!isDragging)
            return;
        isDragging = false;
        if (IsCompleted || !(Node.Name == Egg || Node.Name == Bucket && !L43S.IsAnchored))
            return;
        (isMoving, Node.TakesHits) = (true, true);
        Node.MoveTo(originalPos, 0.2).Then(OnTweenComplete);
        if (isWrongRequired)
            CrossAt(Node);
        if (Node.Name == Egg)
            Node.Perform(PaintedEggMoves.Refusing);
    }

    void OnTweenComplete()
    {
        Node.SiblingIndex = index;
        isMoving = false;
        if (Node.Name == Bucket)
            Carried(false);
        if (isVibrate)
            Vibrate();
    }

    // Held, its handle stands up; at rest it lies on the rim.
    void Carried(bool carried) => (Node["handleUp"].Visible, Node["handleDown"].Visible) = (carried, !carried);
}
