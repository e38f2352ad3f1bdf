namespace Quibblix.Levels.L106;

/// <summary>
/// The money. At rest it is part of the girl's picture and lies unseen over her hands; carried, it shows, and so does the drop area
/// over the coin counter. Let go anywhere but there or the sack, it flies back with the level's cross for a moment, without a sound.
/// </summary>
sealed class Level106Coin : Level106Drag
{
    const double CrossFor = 0.2;

    protected override void PickedUp()
    {
        Level.BringFrontGirlWithoutCoin();
        Node.Alpha = 1;
        Level.slotAreaForDrop.Active = true;
        Level.isDroppedOnSlot = false;
    }

    protected override void ShowCross()
    {
        PlaceCross();
        After(CrossFor, HideWrong);
    }

    protected override void Returned()
    {
        Level.BringFrontGirlWithCoin();
        Node.Alpha = 0;
    }

    public void HideWrong() => wrong.Active = false;
}
