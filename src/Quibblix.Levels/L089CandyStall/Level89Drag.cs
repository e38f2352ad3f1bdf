namespace Quibblix.Levels.L089;

/// <summary>
/// A candy, or the coin. Taken anywhere, a candy flies back with a cross and the vendor refuses; so does the coin, but without the
/// refusal, unless his tin takes it. Nothing moves while he refuses, and a candy cannot be lifted past the level's top limit.
/// </summary>
sealed class Level89Drag : LevelScript, IDragHandler
{
    const double Return = 0.2;

    /// <summary>The tin's target, shown while the coin is carried, and the height a candy cannot be lifted to.</summary>
    public required Node slotAreaForDrop, toplimit;

    /// <summary>Whether it is the coin, which pays, rather than a candy.</summary>
    public bool isCoin;

    /// <summary>Whether the tin has taken it in the drag under way.</summary>
    public bool droppedOnTin;

    /// <summary>Whether a drag that solves nothing ends with a cross.</summary>
    public bool isWrongRequired = true;

    int index;
    bool isMoving, isDragged;

    Level89Ctrl Level => Controller<Level89Ctrl>();

    bool IsBlocked => IsCompleted || isMoving || Level.IsRefusing;

    public void DragBegan(Finger finger)
    {
        if (IsBlocked)
            return;
        if (isCoin)
            slotAreaForDrop.Active = true;
        Node.TakesHits = false;
        droppedOnTin = false;
        index = Node.SiblingIndex;
        Node.BringToFront();
    }

    public void Dragged(Finger finger)
    {
        if (IsBlocked)
            return;
        isDragged = true;
        var next = Node.StagePosition + finger.Delta;
        if (isCoin || next.Y < toplimit.StagePosition.Y)
            Node.StagePosition = next;
    }

    public void DragEnded(Finger finger) => EndDrag();

    // A coin in the hand goes back when the window loses the focus; one that is home already stays put, with no cross.
    protected override void FocusChanged(bool focused)
    {
        if (!focused && isCoin && isDragged)
            EndDrag();
    }

    protected override void Begin() => index = Node.SiblingIndex;

    void EndDrag()
    {
        // Each drag is judged once: the one after it starts unmoved.
        var moved = isDragged;
        isDragged = false;
        Node.SiblingIndex = index;
        Node.TakesHits = true;
        var home = Level.HomeOf(Node);
        if (IsCompleted || isMoving || droppedOnTin || Level.IsRefusing || !moved)
        {
            Node.MoveTo(home, Return).Then(() =>
            {
                isMoving = false;
                Level.EnableRayCast();
            });
            return;
        }

        isMoving = true;
        slotAreaForDrop.Active = false;
        Level.DisableRayCast();
        Node.MoveTo(home, Return).Then(() =>
        {
            isMoving = false;
            Level.EnableRayCast();
        });
        if (!isCoin)
            Level.WrongCoinDrop();
        if (isWrongRequired)
            CrossAt(Node);
    }
}
