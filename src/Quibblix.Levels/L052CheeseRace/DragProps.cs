namespace Quibblix.Levels.L052;

/// <summary>
/// A thing in the kitchen that can be picked up but always goes back, with no cross. It cannot be taken again on its way back, so it
/// never stops halfway with the wrong place for its home, in front of everything.
/// </summary>
sealed class DragProps : QuietItem
{
    public DragProps() => (isWrongRequired, ReadyAfter) = (false, 0);

    public override void Tapped(Finger finger)
    {
        if (IsCompleted || IsHeld || IsMoving)
            return;
        Node.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel3(Sounds.Tap, 0.6f);
    }

    protected override void PickedUp() => Audio.PlaySoundLevel3(Sounds.PickUp, 0.6f);

    protected override void Returned() => Node.Perform(Reactions.Wobble);
}
