namespace Quibblix.Levels.L197;

/// <summary>
/// The low branch. Held for a second and then pulled, without letting go in between, it bends down for good and shows the hive
/// above it; a drag without the hold only gets it back with a cross.
/// </summary>
sealed class Branch197 : HoldToDrag
{
    /// <summary>The bend, off until it is pulled.</summary>
    public required StateMachine Animator;

    public bool isWrongRequired = true, isVibrate;

    bool longPressed, treeSoundPlayed, isMoving;

    Vector2 home;

    public Branch197()
    {
        onLongPress = LongPressed;
        onPointerDown = () => ItemHeld = true;
        onPointerUp = () => longPressed = LongPressTriggered = false;
    }

    public void LongPressed() => longPressed = true;

    public override void DragBegan(Finger finger)
    {
        if (IsCompleted || isMoving)
            return;
        ItemHeld = true;
        home = Node.StagePosition;
    }

    public override void Dragged(Finger finger)
    {
        if (IsCompleted || isMoving || !longPressed || treeSoundPlayed)
            return;
        Animator.Enabled = true;
        Node.TakesHits = false;
        Node.FindAbove<Level197SoundCtrl>()?.TreeBranch();
        treeSoundPlayed = true;
    }

    public override void DragEnded(Finger finger)
    {
        ItemHeld = false;
        if (IsCompleted)
            return;
        isMoving = true;
        Node.MoveTo(home, 0.2).Then(Returned);

        // Once it has bent, it has done what was asked of it.
        if (isWrongRequired && !treeSoundPlayed)
            CrossAt(Node);
    }

    void Returned()
    {
        isMoving = ItemHeld = false;
        if (isVibrate)
            Vibrate();
    }
}
