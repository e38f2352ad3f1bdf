namespace Quibblix.Levels.L058;

/// <summary>
/// The boy, who can be pulled up and down on and off his barrel; the gun follows him wherever he goes, and he goes back when let go.
/// A shot ends his drag at its next movement.
/// </summary>
sealed class BoyCtrl : LevelScript, IDragHandler
{
    /// <summary>How far below and above his place he can be moved.</summary>
    const float Lowest = -140, Highest = 100;

    /// <summary>Set by a shot: the drag under way, or the next one, ends at its next movement.</summary>
    public bool endthedrag;

    Finger? _lastPointerData;
    Vector2 originalPos;
    Node ParentObj = null!;
    int index;
    float height;
    bool isDragging;

    protected override void Begin() => (ParentObj, originalPos) = (Node.Parent!, Node.StagePosition);

    public void DragBegan(Finger finger)
    {
        (_lastPointerData, index, isDragging) = (finger, Node.SiblingIndex, true);
        Node.TakesHits = false;
        Node.MoveUnder(Overlay);
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || !isDragging)
            return;
        if (endthedrag)
        {
            _lastPointerData?.AbandonDrag();
            endthedrag = false;
            EndDrag();
            return;
        }
        if (height is >= Lowest and <= Highest)
            height = Math.Clamp(height + finger.Delta.Y, Lowest, Highest);
        Node.StagePosition = originalPos + new Vector2(0, height);
    }

    public void DragEnded(Finger finger) => EndDrag();

    void EndDrag()
    {
        if (!isDragging)
            return;
        (isDragging, height, _lastPointerData) = (false, 0, null);
        Node.TakesHits = true;
        Node.MoveUnder(ParentObj, index);
        Node.MoveTo(originalPos, 0.2);
    }
}
