namespace Quibblix.Levels.L184;

/// <summary>
/// The heap of leaves under the tree. Each drag needs its own long press first; let go anywhere off the path it is back at the
/// tree at once, but once it touches the path it stays there for good. The burglar's feet in it make it rustle.
/// </summary>
sealed class LeafBunch184 : HoldToDrag, IContactHandler
{
    public const string Burglar = "Entry of Thief", Path = "pathCol";

    public required Level184Ctrl lvlCtrl;

    /// <summary>The rustling leaves, sent up from wherever the heap lies.</summary>
    public required Node rustle;

    /// <summary>Whether the phone vibrates when the heap is back; the player's setting is not asked.</summary>
    public bool isVibrate;

    public bool movable { get; private set; } = true;

    Vector2 returnPoint;
    bool isMoving, dragging;

    public bool longPressed => longPressTriggered;

    public override void DragBegan(Finger finger)
    {
        if (IsCompleted || isMoving)
            return;
        DataManager.isInTouch = dragging = true;
        returnPoint = Node.StagePosition;
    }

    public override void Dragged(Finger finger)
    {
        if (!IsCompleted && !isMoving && movable && longPressed && dragging)
            Node.Shift(finger.Delta);
    }

    public override void DragEnded(Finger finger)
    {
        DataManager.isInTouch = false;
        if (IsCompleted || !dragging)
            return;
        dragging = false;
        longPressTriggered = false;
        if (!movable)
            return;
        isMoving = true;
        Node.MoveTo(returnPoint, 0.01).Then(Returned);
    }

    void Returned()
    {
        isMoving = false;
        movable = true;
        if (isVibrate)
            Vibrate();
        DataManager.isInTouch = false;
    }

    public void ContactBegan(Collider other)
    {
        if (IsCompleted)
            return;
        if (other.Node.Name == Burglar)
        {
            rustle.StagePosition = Node.StagePosition + new Vector2(0, 40);
            rustle.Get<Particles>().Burst(24);
            lvlCtrl.ac_theaf.Enabled = false;
            lvlCtrl.Complete();
        }
        if (other.Node.Name == Path && movable)
            movable = false;
    }
}
