namespace Quibblix.Levels.L127;

/// <summary>
/// The camera symbol on the sign. Held long enough, it can be pulled off: it grows to full size and, pulled far enough, turns
/// (<see cref="Level127Ctrl"/>). Let go before that, it shrinks back onto the sign with a cross.
/// </summary>
sealed class Level127Drag : LevelScript, IDragHandler
{
    const float OnTheSign = 0.25f;

    public required Level127Stand L127S;
    public bool isWrongRequired = true;
    public bool isVibrate = true;

    Vector2 originalPos;
    Node parent = null!;
    int index;

    /// <summary>Whether it is springing back; drags are ignored meanwhile.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>Whether it has been held long enough to be pulled. Cleared when it is back on the sign.</summary>
    public bool LongPressTriggered { get; private set; }

    /// <summary>The long press on the symbol.</summary>
    public void LongPress()
    {
        if (LongPressTriggered || IsMoving || IsCompleted)
            return;
        LongPressTriggered = true;
        Node.Perform(PosingPortraitClips.Loosened);
        Audio.PlaySoundLevel3(Sounds.Pop, 0.6f);
    }

    protected override void Begin() => (parent, originalPos) = (Node.Parent!, Node.Position);

    public void DragBegan(Finger finger)
    {
        if (IsCompleted || IsMoving)
            return;
        ItemHeld = true;
        (parent, index) = (Node.Parent!, Node.SiblingIndex);
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || IsMoving || !LongPressTriggered || L127S.Returning)
            return;
        Node.Shift(finger.Delta);
        Node.Scale = Vector2.One;
    }

    public void DragEnded(Finger finger)
    {
        ItemHeld = false;
        if (IsCompleted || !Enabled)
            return;
        IsMoving = true;
        Node.SlideTo(originalPos, 0.2).Then(Home);
        Node.Scale = new(OnTheSign);
        if (isWrongRequired)
            CrossAt(Node);
    }

    void Home()
    {
        if (Node.Parent != parent)
            Node.MoveUnder(parent, index);
        (IsMoving, LongPressTriggered) = (false, false);
        if (isVibrate)
            Vibrate();
        ItemHeld = false;
    }
}
