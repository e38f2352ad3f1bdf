namespace Quibblix.Levels.L142;

/// <summary>
/// The coin of the coin counter. Let go anywhere but in the slot, it flies back to the counter with a cross of its own for a moment,
/// without a sound, as it does when the window loses the focus in the middle of a drag. It cannot be taken in the level's first second.
/// </summary>
sealed class Level142Drag : GameItem
{
    const double CrossFor = 0.2;

    /// <summary>The coin's own cross.</summary>
    public required Node wrong;

    public Level142Drag() => (Lifts, ToFront, HomeAtEachDrag, isWrongRequired) = (false, true, true, false);

    Level142Ctrl Level => Controller<Level142Ctrl>();

    protected override bool CanDrag => base.CanDrag && !Level.CoinInSlot;

    protected override void PickedUp() => Level.CoinInSlot = false;

    protected override void LetGo()
    {
        base.LetGo();
        wrong.MoveUnder(Node);
        (wrong.StagePosition, wrong.Active) = (Node.StagePosition, true);
        After(CrossFor, HideWrong);
    }

    public void HideWrong() => wrong.Active = false;
}
