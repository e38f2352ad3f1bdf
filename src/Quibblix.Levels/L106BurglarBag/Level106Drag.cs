namespace Quibblix.Levels.L106;

/// <summary>
/// What the money and the other loose things share: carried above the play interface, they fly back in a fifth of a second to
/// where the drag began, with the level's own cross, and the phone buzzes. A drop target that takes one leaves it where it fell.
/// </summary>
abstract class Level106Drag : LevelScript, IDragHandler
{
    const double Return = 0.2;

    /// <summary>This one's own cross.</summary>
    public required Node wrong;

    /// <summary>Whether a drag that ends anywhere shows the cross.</summary>
    public bool isWrongRequired = true;

    /// <summary>Where the last drag began, on the stage.</summary>
    protected Vector2 originalPos;

    /// <summary>Its place among its siblings, to go back to.</summary>
    protected int index;

    /// <summary>On its way back: it cannot be dragged meanwhile.</summary>
    protected bool isMoving;

    Node parent = null!;
    bool isHeld;

    protected Level106Ctrl Level => Controller<Level106Ctrl>();

    bool IsFrozen => IsCompleted || isMoving;

    public void DragBegan(Finger finger)
    {
        if (IsFrozen || isHeld)
            return;
        isHeld = true;
        PickedUp();
        Node.TakesHits = false;
        (originalPos, index, parent) = (Node.StagePosition, Node.SiblingIndex, Node.Parent!);
        Node.MoveUnder(Overlay);
    }

    public void Dragged(Finger finger)
    {
        if (isHeld && !IsFrozen && !Level.isDroppedOnSlot)
            Node.Shift(finger.Delta);
    }

    public void DragEnded(Finger finger) => EndDrag();

    /// <summary>Back under its parent at a place of its own, to be taken again.</summary>
    public void PutBack(Vector2 stagePosition)
    {
        Node.MoveUnder(parent, index);
        Node.StagePosition = stagePosition;
        Node.TakesHits = true;
    }

    /// <summary>When a drag begins.</summary>
    protected abstract void PickedUp();

    /// <summary>When it has been let go anywhere: its cross shows.</summary>
    protected abstract void ShowCross();

    /// <summary>When it is back in its place.</summary>
    protected abstract void Returned();

    protected override void Begin() => parent = Node.Parent!;

    protected override void FocusChanged(bool focused)
    {
        if (!focused)
            EndDrag();
    }

    void EndDrag()
    {
        if (!isHeld)
            return;
        isHeld = false;
        if (IsFrozen || Level.isDroppedOnSlot)
            return;
        Node.TakesHits = true;
        isMoving = true;
        Level.slotAreaForDrop.Active = false;
        Node.MoveTo(originalPos, Return).Then(() =>
        {
            Node.MoveUnder(parent, index);
            isMoving = false;
            Returned();
            Vibrate();
        });
        if (isWrongRequired)
            ShowCross();
    }

    /// <summary>The cross where it was let go, kept whole on the screen and clear of the question.</summary>
    protected void PlaceCross()
    {
        wrong.MoveUnder(Overlay);
        wrong.WorldPosition = Marks.KeptClear(Node.WorldPosition, tick: false);
        wrong.Active = true;
        wrong.Perform(BurglarBagClips.CrossShown);
    }
}
