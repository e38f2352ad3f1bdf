namespace Quibblix.Levels.L169;

/// <summary>Something in the orchard that is not the thief: a click wobbles it and shows a cross, but the fingers of a pinch do not.</summary>
sealed class Level169Decoy : LevelScript, IPressHandler
{
    public required Level169Zoom Zoom;

    public void Released(Finger finger)
    {
        if (IsCompleted || Zoom.Used(finger))
            return;
        Node.Perform(Reactions.Wobble);
        CrossAt(Node);
    }
}
