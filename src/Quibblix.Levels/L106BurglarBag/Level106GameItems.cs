namespace Quibblix.Levels.L106;

/// <summary>A loose thing of the room: it can be carried, but it always flies back, with a cross and the wrong sound.</summary>
sealed class Level106GameItems : Level106Drag
{
    protected override void PickedUp() => Level.isDroppedOnSlot = false;

    protected override void ShowCross()
    {
        PlaceCross();
        wrong.MoveUnder(Node);
        Audio.PlayCrossSound();
    }

    protected override void Returned() => wrong.Active = false;
}
