namespace Quibblix.Levels.L070;

/// <summary>Something that will not do as a bridge: dragged, it jumps back to its place at once, with a cross.</summary>
sealed class GameItemL70 : LevelScript, IPressHandler, IDragHandler
{
    public bool isWrongRequired = true;
    public bool isVibrate;

    // Its place on the scrolling panel, which a drag of the panel leaves as it is.
    Vector2 originalPos;

    protected override void Begin() => originalPos = Node.Position;

    public void Pressed(Finger finger) => ItemHeld = true;

    public void DragBegan(Finger finger)
    {
        if (IsCompleted)
            return;
        ItemHeld = true;
        Node.TakesHits = false;
    }

    public void Dragged(Finger finger)
    {
        if (!IsCompleted)
            Node.Shift(finger.Delta);
    }

    public void DragEnded(Finger finger)
    {
        ItemHeld = false;
        if (IsCompleted)
            return;
        Node.TakesHits = true;
        Node.Position = originalPos;
        if (isVibrate)
            Vibrate();
        if (isWrongRequired)
            CrossAt(Node);
    }
}
