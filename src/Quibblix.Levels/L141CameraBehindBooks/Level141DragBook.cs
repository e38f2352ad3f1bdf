namespace Quibblix.Levels.L141;

/// <summary>
/// A book on the shelf. It only slides along the shelf, and stays where it is let go. A tap or a hold tips it on its corner and
/// back; a drag that slid it is no tap.
/// </summary>
sealed class Level141DragBook : LevelScript, IPressHandler, IDragHandler
{
    const double HoldAfter = 0.6;

    static readonly Motion Tipping = Motion.Lasting(0.5).Turn("", (0, 0), (0.15, 9, Ease.Out), (0.5, 0, Ease.OutBack));

    /// <summary>Where the book stands on the stage, and how far along the shelf it may go either way.</summary>
    public required float ShelfY, Leftmost, Rightmost;

    public required Sound DragSound;

    Finger? holder;
    double pressedAt;
    bool tipped;

    public void Pressed(Finger finger)
    {
        ItemHeld = true;
        (holder, pressedAt, tipped) = (finger, Clock.Now, false);
    }

    public void Released(Finger finger)
    {
        ItemHeld = false;
        holder = null;
    }

    public void Tapped(Finger finger)
    {
        if (!finger.IsDragging && !tipped)
            Tip();
    }

    public void DragBegan(Finger finger)
    {
        if (IsCompleted)
            return;
        ItemHeld = true;
        Audio.PlaySoundLevel3(DragSound, 0.2f);

        // In front of the other books, so that it slides past them in sight.
        Node.SiblingIndex = Node.Parent!.Children.Count;
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted)
            return;
        var x = Math.Clamp(Node.StagePosition.X + finger.Delta.X, Leftmost, Rightmost);
        Node.StagePosition = new(x, ShelfY);
    }

    public void DragEnded(Finger finger) => ItemHeld = false;

    // A finger that rests on the book without sliding it tips it once.
    protected override void Step()
    {
        if (holder is { IsDragging: false, Phase: not FingerPhase.Lifted } && !tipped && Clock.Since(pressedAt) >= HoldAfter)
            Tip();
    }

    protected override void FocusChanged(bool focused)
    {
        if (!focused)
            (holder, ItemHeld) = (null, false);
    }

    void Tip()
    {
        if (IsCompleted)
            return;
        tipped = true;
        Node.Perform(Tipping);
        Audio.PlaySoundLevel3(Sounds.Tap, 0.5f);
    }
}
