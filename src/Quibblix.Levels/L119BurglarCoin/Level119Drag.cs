namespace Quibblix.Levels.L119;

/// <summary>
/// The coin of the coin counter. It is carried in front of the rest of the overlay and flies back to the counter without a cross,
/// as it does when the window loses the focus in the middle of a drag; the burglar's hand takes it before the finger lets go.
/// </summary>
sealed class Level119Drag : GameItem
{
    public Level119Drag() => (Lifts, ToFront, HomeAtEachDrag, ReadyAfter, isWrongRequired) = (false, true, true, 0, false);
}
