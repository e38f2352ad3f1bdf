namespace Quibblix.Levels.L032;

/// <summary>The bell rings for a second when it has been pulled, and nobody comes.</summary>
sealed class DragBell : PanelItem
{
    /// <summary>The ringing bell, which stands in for this one.</summary>
    public required Node AnimItem;
    public required Sound BellSound;

    public DragBell() => (Lifts, isWrongRequired) = (false, false);

    public override void Tapped(Finger finger) => Node.Perform(Reactions.Wobble);

    protected override void LetGo()
    {
        (Node.Position, Node.Alpha, AnimItem.Active, IsMoving) = (AnimItem.Position, 0, true, true);
        Audio.PlaySoundLevel1(BellSound, 1);
        After(1, FlyHome);
    }

    protected override void Returned()
    {
        base.Returned();
        (Node.Alpha, AnimItem.Active) = (1, false);
        CrossAt(Node);
    }
}
