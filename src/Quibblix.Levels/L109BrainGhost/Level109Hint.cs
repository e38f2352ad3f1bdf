namespace Quibblix.Levels.L109;

/// <summary>
/// The brain taken out of the hint button. While it is carried the graveyard takes it; let go anywhere else it flies back into the
/// button with a cross. It cannot be carried up onto the question. It takes the whole button, so that no press there buys a hint;
/// tapped, it leaps up out of the button with a giggle and drops back in: it is alive, and wants out.
/// </summary>
sealed class Level109Hint : LevelScript, IPressHandler, IDragHandler
{
    const double Return = 0.2;

    // Its top stays this far below the question's card.
    const float Margin = 10;

    /// <summary>The graveyard that takes the brain, there only while it is out of the button.</summary>
    public required Node brainDropArea;

    public bool isWrongRequired = true;

    /// <summary>Whether the phone vibrates when it is back in the button.</summary>
    public bool isVibrate;

    Vector2 start;

    /// <summary>Where the finger holds it, from its middle.</summary>
    public Vector2 Grip { get; private set; }

    /// <summary>Whether it is on its way back; it cannot be taken meanwhile.</summary>
    bool isMoving;

    bool isHeld;

    float Top => HudLayout.QuestionBottom - Node.StageBounds.Size.Y / 2;

    public void Pressed(Finger finger) { }

    public void Released(Finger finger) { }

    public void Tapped(Finger finger)
    {
        if (IsCompleted || isMoving || isHeld || finger.IsDragging)
            return;
        Node.Perform(PeekingOut);
        Audio.PlaySoundLevel3(Sounds.Tiny.Giggle, 0.7f);
    }

    // High enough to be seen above the button's rim, in the brain's own units.
    static readonly Motion PeekingOut = Motion.Lasting(0.9).Leap("", 0.05, 0.8, 260).Play("", Brain.Hop);

    protected override void Begin()
    {
        // The whole hint button, in the brain's own units: the brain lies over it a step after this, at the button's scale.
        var button = InterfaceParts.Brain.Parent!.Parent!.StageBounds;
        var (corner, other) = (Node.ToLocal(button.Min), Node.ToLocal(button.Max));
        Node.Add(Zone("whole button", MathF.Abs(other.X - corner.X), MathF.Abs(other.Y - corner.Y)).At((corner + other) / 2));
    }

    public void DragBegan(Finger finger)
    {
        if (IsCompleted || isMoving)
            return;
        isHeld = true;
        brainDropArea.Active = true;
        start = Node.StagePosition;
        Grip = finger.StagePosition - start;
        Node.TakesHits = false;
    }

    // A step that would carry it up onto the question is not taken at all, so that it stops short while the finger goes on.
    public void Dragged(Finger finger)
    {
        if (IsCompleted || isMoving || !isHeld)
            return;
        var next = Node.StagePosition + finger.Delta;
        if (next.Y + Margin <= Top)
            Node.StagePosition = next;
    }

    public void DragEnded(Finger finger) => EndDrag();

    protected override void FocusChanged(bool focused)
    {
        if (!focused)
            EndDrag();
    }

    void EndDrag()
    {
        if (!isHeld || IsCompleted)
            return;
        isHeld = false;
        Node.TakesHits = true;
        isMoving = true;
        Node.MoveTo(start, Return).Then(OnTweenComplete);
        if (isWrongRequired)
            CrossAt(Node);
    }

    void OnTweenComplete()
    {
        brainDropArea.Active = false;
        isMoving = false;
        if (isVibrate)
            Vibrate();
    }
}
