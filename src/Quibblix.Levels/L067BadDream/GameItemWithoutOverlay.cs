namespace Quibblix.Levels.L067;

/// <summary>
/// A thing in the dream. It can be dragged about within the dream, and flies back to its place with a cross whenever it is let go.
/// </summary>
sealed class GameItemWithoutOverlay : GameItem
{
    /// <summary>What marks its place in the dream, which slides.</summary>
    public required Node GameitemPosPosition;

    public required Action poked;

    public GameItemWithoutOverlay() => (ReadyAfter, Lifts) = (0, false);

    /// <summary>A press alone holds nothing: without this, the dream would stay stuck until something was dragged.</summary>
    public override void Released(Finger finger)
    {
        if (!IsHeld)
            ItemHeld = false;
    }

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsHeld && !IsMoving)
            poked();
    }

    protected override void PickedUp() => OriginalPosition = GameitemPosPosition.StagePosition;
}
