namespace Quibblix.Levels.L043;

/// <summary>
/// The bucket full of paint-water. Let go anywhere it flies back with a cross; but the moment it touches the egg on either side, the
/// drag stops there and the pouring begins.
/// </summary>
sealed class Level43SecDrag : LevelScript, IPressHandler, IDragHandler, IContactHandler
{
    public const string LeftOfEgg = "ColliderLast", RightOfEgg = "ColliderLast2";

    public bool isWrongRequired = true;
    public bool isVibrate;

    Vector2 originalPos;
    int index;
    bool isMoving, isDragging;

    /// <summary>Whether it has touched the egg's left side.</summary>
    public bool FinelCondtion { get; private set; }

    /// <summary>Whether it has touched the egg's right side.</summary>
    public bool FinelCondtion2 { get; private set; }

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
        if (!IsCompleted && !isMoving && isDragging)
            Node.Shift(finger.Delta);
    }

    public void DragEnded(Finger finger)
    {
        if (!isDragging)
            return;
        isDragging = false;
        if (IsCompleted)
            return;
        (isMoving, Node.TakesHits) = (true, true);
        Node.MoveTo(originalPos, 0.2).Then(OnTweenComplete);
        if (isWrongRequired)
            CrossAt(Node);
    }

    public void ContactBegan(Collider other)
    {
        if (!isDragging || IsCompleted)
            return;
        if (other.Node.Name == LeftOfEgg)
            FinelCondtion = true;
        else if (other.Node.Name == RightOfEgg)
            FinelCondtion2 = true;
        else
            return;

        // Ends the drag where it is: nothing flies back.
        isDragging = false;
        Enabled = false;
    }

    void OnTweenComplete()
    {
        Node.SiblingIndex = index;
        isMoving = false;
        if (isVibrate)
            Vibrate();
    }
}
