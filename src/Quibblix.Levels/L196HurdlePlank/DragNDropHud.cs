namespace Quibblix.Levels.L196;

/// <summary>
/// The plank across the hurdle. It stays put until it has been held for a moment; from then on a drag lifts it, and wherever it is
/// let go it drops onto the ground beside the hurdle. While a run is under way it cannot be touched.
/// </summary>
sealed class DragNDropHud : LevelScript, IDragHandler
{
    public required Node DropArea;
    public required Sound DragSound;

    /// <summary>It has been held, and can be dragged.</summary>
    public bool IsHeld { get; private set; }

    bool dropped;

    Level196Ctrl L196 => Controller<Level196Ctrl>();

    /// <summary>The hold on the plank: it comes loose with a creak.</summary>
    public void Holding()
    {
        if (IsCompleted || L196.Once || IsHeld)
            return;
        IsHeld = true;
        Node.Perform(Reactions.Shudder(5));
        Audio.PlaySoundLevel3(Sounds.Creak, 0.6f);
    }

    public void DragBegan(Finger finger)
    {
        if (!IsHeld && !IsCompleted && !dropped)
            Node.Perform(Reactions.Shudder(3));
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || !IsHeld || L196.Once || dropped)
            return;
        L196.IsHudMoved = true;
        Node.Shift(finger.Delta);
    }

    public void DragEnded(Finger finger)
    {
        if (!IsHeld || L196.Once || dropped || IsCompleted)
            return;
        dropped = L196.IsHudMoved = true;
        Node.MoveTo(DropArea.StagePosition, 0.25).Eased(Ease.In).Then(() => Node.Perform(Reactions.Bounce));
        Node.TurnTo(0, 0.25);
        After(0.05 + 0.2, LevelCompleteAud);
    }

    void LevelCompleteAud() => Audio.PlaySoundLevel1(DragSound, 0.6f);
}
