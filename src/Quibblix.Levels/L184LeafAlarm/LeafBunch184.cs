namespace Quibblix.Levels.L184;

/// <summary>
/// The heap of leaves under the tree. Each drag needs its own long press first; let go anywhere off the path it is back at the
/// tree at once, but once it touches the path it stays there for good. The burglar's feet in it make it rustle.
/// </summary>
sealed class LeafBunch184 : HoldToDrag
{
    public required Level184Ctrl lvlCtrl;

    /// <summary>The burglar's feet, and the line of pavement they tread.</summary>
    public required Node burglarFeet, path;

    /// <summary>The rustling leaves, sent up from wherever the heap lies.</summary>
    public required Node rustle;

    /// <summary>Whether the phone vibrates when the heap is back; the player's setting is not asked.</summary>
    public bool isVibrate;

    public bool Movable { get; private set; } = true;

    Vector2 returnPoint;
    bool isMoving, dragging;

    protected override void Wake() => Node.OnContact(Met);

    public override void DragBegan(Finger finger)
    {
        if (IsCompleted || isMoving)
            return;
        ItemHeld = dragging = true;
        returnPoint = Node.StagePosition;
    }

    public override void Dragged(Finger finger)
    {
        if (!IsCompleted && !isMoving && Movable && LongPressTriggered && dragging)
            Node.Shift(finger.Delta);
    }

    public override void DragEnded(Finger finger)
    {
        ItemHeld = false;
        if (IsCompleted || !dragging)
            return;
        dragging = false;
        LongPressTriggered = false;
        if (!Movable)
            return;
        isMoving = true;
        Node.MoveTo(returnPoint, 0.01).Then(Returned);
    }

    void Returned()
    {
        isMoving = false;
        Movable = true;
        if (isVibrate)
            Vibrate();
        ItemHeld = false;
    }

    void Met(Node other)
    {
        if (IsCompleted)
            return;
        if (other == burglarFeet)
        {
            rustle.StagePosition = Node.StagePosition + new Vector2(0, 40);
            rustle.Get<Particles>().Burst(24);
            lvlCtrl.ac_thief.Enabled = false;
            lvlCtrl.Complete();
        }
        if (other == path && Movable)
            Movable = false;
    }
}
