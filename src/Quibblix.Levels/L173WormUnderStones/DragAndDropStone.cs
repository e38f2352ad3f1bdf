namespace Quibblix.Levels.L173;

/// <summary>
/// A stone on the worm: too heavy to drag at once. Held, it rocks more and more until it comes loose after a second; then it follows
/// the finger, and let go it rolls aside, off the worm.
/// </summary>
sealed class DragAndDropStone : HoldToDrag
{
    public required Level173Ctrl L173;

    /// <summary>Which of the two it is, and where it rolls to when it is let go.</summary>
    public required int Number;

    public required Vector2 Aside;

    /// <summary>Set by the long press, and never cleared: one is enough.</summary>
    public bool Press { get; private set; }

    double pressedAt;

    public DragAndDropStone()
    {
        onLongPress = LongPress;
        onPointerDown = () => pressedAt = Clock.Now;
    }

    /// <summary>The long press: the stone comes loose.</summary>
    public void LongPress()
    {
        Press = true;
        Node.Perform(Motion.Lasting(0.3).MoveY("", (0, 0), (0.15, 16, Ease.Out), (0.3, 10)));
        Audio.PlaySoundLevel3(Sounds.Crack, 0.4f);
    }

    // While the finger waits, it rocks harder and harder: the loosening.
    protected override void Step()
    {
        base.Step();
        if (IsPointerDown && !Press && !IsCompleted)
            Node.Angle = 7 * Math.Min(1, Clock.Since(pressedAt) / durationThreshold) * MathF.Sin(Clock.Since(pressedAt) * 40);
        else if (!Press)
            Node.Angle = 0;
    }

    public override void DragBegan(Finger finger) { }

    public override void Dragged(Finger finger)
    {
        if (IsCompleted || !Press)
            return;
        Node.Shift(finger.Delta);
        if (Number == 1)
            L173.Stone1 = true;
        else
            L173.Stone2 = true;
        L173.MoveWorm();
    }

    public override void DragEnded(Finger finger)
    {
        if (!Press)
            return;
        Node.MoveTo(Aside, 0.25).Eased(Ease.OutBack);
        Audio.PlaySoundLevel3(Sounds.Thump, 0.4f);
    }

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !Press)
            Audio.PlaySoundLevel3(Sounds.Knock, 0.4f);
    }
}
