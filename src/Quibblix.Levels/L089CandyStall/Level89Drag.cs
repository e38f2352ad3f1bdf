namespace Quibblix.Levels.L089;

/// <summary>
/// A candy, or the coin. Taken anywhere, a candy flies back with a cross and the vendor refuses; so does the coin, but without the
/// refusal, unless his tin takes it. Nothing moves while he refuses, and a candy cannot be lifted past the level's top limit.
/// </summary>
sealed class Level89Drag : LevelScript, IPressHandler, IDragHandler
{
    const double Return = 0.2;

    /// <summary>The tin's target, shown while the coin is carried, and the height a candy cannot be lifted to.</summary>
    public required Node slotAreaFroDrop, toplimit;

    /// <summary>Whether a drag that solves nothing ends with a cross.</summary>
    public bool isWrongRequired = true;

    int index;
    bool isMoving, isDragged;

    Level89Ctrl lvlCtrl => Controller<Level89Ctrl>();

    bool IsCoin => Node.Name == "coin";

    bool IsBlocked => IsCompleted || isMoving || DataManager.isWrongVideoPlaying;

    public void DragBegan(Finger finger)
    {
        if (IsBlocked)
            return;
        if (IsCoin)
            slotAreaFroDrop.Active = true;
        Node.TakesHits = false;
        DataManager.isDropedOnSlot = false;
        index = Node.SiblingIndex;
        Node.BringToFront();
    }

    public void Dragged(Finger finger)
    {
        if (IsBlocked)
            return;
        isDragged = true;
        var next = Node.StagePosition + finger.Delta;
        if (IsCoin || next.Y < toplimit.StagePosition.Y)
            Node.StagePosition = next;
    }

    public void DragEnded(Finger finger) => EndDrag();

    // A coin that has been in the hand goes back when the window loses the focus.
    protected override void FocusChanged(bool focused)
    {
        if (!focused && IsCoin && isDragged)
            EndDrag();
    }

    protected override void Begin() => index = Node.SiblingIndex;

    void EndDrag()
    {
        Node.SiblingIndex = index;
        Node.TakesHits = true;
        var home = lvlCtrl.HomeOf(Node);
        if (IsCompleted || isMoving || DataManager.isDropedOnSlot || DataManager.isWrongVideoPlaying || !isDragged)
        {
            Node.MoveTo(home, Return).Then(() =>
            {
                isMoving = false;
                lvlCtrl.EnableRayCast();
            });
            return;
        }

        isMoving = true;
        slotAreaFroDrop.Active = false;
        lvlCtrl.DisableRayCast();
        Node.MoveTo(home, Return).Then(() =>
        {
            isMoving = false;
            lvlCtrl.EnableRayCast();
        });
        if (!IsCoin)
            lvlCtrl.WrongCoinDrop();
        if (isWrongRequired)
            CrossAt(Node);
    }
}
