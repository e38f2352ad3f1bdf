namespace Quibblix.Levels.L172;

/// <summary>
/// The two yellow lines on the boat: the folded ladder. A drag lifts them at once, with a rattle, but they follow the finger only
/// after a long press; in the boat's trigger they unfold the ladder.
/// </summary>
sealed class GameItem172 : QuietItem
{
    public required Sound DragSound;

    /// <summary>Held long enough: from then on they follow the finger.</summary>
    public bool IsDragHolding { get; private set; }

    public GameItem172() => (ReadyAfter, HomeAtEachDrag) = (0, true);

    /// <summary>The long press on them, from the scene.</summary>
    public void Holding() => IsDragHolding = true;

    /// <summary>The ladder is down: the lines that brought it leave with no cross, since they did what was wanted.</summary>
    public void Unfolded()
    {
        if (IsHeld)
            Settle();
        Node.Active = false;
    }

    protected override void PickedUp() => Audio.PlaySoundLevel3(DragSound, 0.5f);

    protected override void Follow(Finger finger)
    {
        if (IsDragHolding)
            base.Follow(finger);
    }

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsHeld && !IsMoving)
            Node.Children[0].Perform(Reactions.Shudder(4));
    }
}
