namespace Quibblix.Levels.L125;

/// <summary>
/// The white stripes on the pink board. They come off only after a long press, and each drag needs its own; let go on the road,
/// they become a zebra crossing there, and anywhere else they slide back onto the board.
/// </summary>
sealed class DragZebraLine : LevelScript, IPressHandler, IDragHandler
{
    public required Level125Ctrl L125;

    /// <summary>The crossing on the road, hidden until the stripes are laid.</summary>
    public required Node Line;

    /// <summary>The stripes' watch on the road's slot, which they are over while it is on.</summary>
    public required ContactWatch Slot;

    /// <summary>Whether they have been long-pressed, so that a drag moves them. A lifted finger clears it.</summary>
    public bool Press { get; private set; }

    Vector2 originalPos;
    Node board = null!;
    int place;

    protected override void Begin()
    {
        (board, place) = (Node.Parent!, Node.SiblingIndex);
        Node.TakesHits = false;
        After(1, () => (originalPos, Node.TakesHits) = (Node.StagePosition, true));
    }

    public void Pressed(Finger finger)
    {
        if (!Press && !IsCompleted)
            Node.Perform(Reactions.Shudder(3));
    }

    public void Released(Finger finger) => Press = false;

    /// <summary>Bound to the long press on the stripes.</summary>
    public void LongPress()
    {
        if (IsCompleted)
            return;
        Press = true;
        Node.Perform(ZebraCrossingClips.Loosened);
        Audio.PlaySoundLevel3(Sounds.Pop, 0.6f);
    }

    // Above the whole level while they are carried.
    public void DragBegan(Finger finger)
    {
        Node.TakesHits = false;
        Node.Alpha = 1;
        Node.MoveUnder(Overlay);
    }

    public void Dragged(Finger finger)
    {
        if (Press)
            Node.Shift(finger.Delta);
    }

    public void DragEnded(Finger finger)
    {
        Node.TakesHits = true;
        if (Slot.IsOn)
        {
            Settle();
            Press = false;
            Node.Alpha = 0;
            Line.Active = true;
            Line.Perform(ZebraCrossingClips.Laid);
            L125.CarStop = true;
            L125.ZebraSound();
            return;
        }
        Node.MoveTo(originalPos, 0.2).Then(Settle);
    }

    void Settle() => Node.MoveUnder(board, place);
}
