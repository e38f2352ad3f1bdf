namespace Quibblix.Levels.L031;

/// <summary>A box that stays where it is put, and knows its neighbours in a stack.</summary>
sealed class TallBox : LevelScript, IPressHandler, IDragHandler
{
    const int FrontPlace = 5;
    const float BackOfFloor = -330;

    Level31Ctrl Level => Controller<Level31Ctrl>();
    bool wasDragged;

    public required float Height { get; init; }

    /// <summary>The top head of the box that this one stands on.</summary>
    public Node? TopCollidedObject { get; set; }

    /// <summary>The bottom head of the box that stands on this one.</summary>
    public Node? BottomCollidedObject { get; set; }

    public bool IsTopCollided => TopCollidedObject is not null;
    public bool IsBottomCollided => BottomCollidedObject is not null;

    public void Pressed(Finger finger) => wasDragged = false;

    public void Released(Finger finger)
    {
        if (!IsCompleted && !wasDragged)
            Level.MouseDownOnBox(Node);
    }

    public void DragBegan(Finger finger)
    {
        if (IsCompleted)
            return;
        (wasDragged, Node.SiblingIndex, Node["shadow"].Visible) = (true, FrontPlace, false);
        Node.Perform(TallestBoxMoves.Lifted);
        Audio.PlaySoundLevel1(Sounds.PickUp, 0.6f);
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted)
            return;
        var inside = Level.Borders.Clamp(Node.Position);
        Node.Position = inside != Node.Position ? inside : inside + finger.Delta;
    }

    public void DragEnded(Finger finger)
    {
        if (IsCompleted)
            return;
        // The last movement may have crossed a border, and a box left out there could not be reached again.
        Node.Position = Level.Borders.Clamp(Node.Position);
        Node["shadow"].Visible = Node.Y < BackOfFloor;
        Node.Perform(TallestBoxMoves.Landed);
        Audio.PlaySoundLevel1(Sounds.PutDown, 0.6f);
        Level.CheckLevelComplete();
    }
}
