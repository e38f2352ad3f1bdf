namespace Quibblix.Playtest.Levels;

sealed class L188Play() : PlayScript(188)
{
    // Snatched without a hold, the stick does not come off the rocks.
    public override void TryWrong(Player player) =>
        player.Presses("stick").MovesTo("DropSlot").Notices("the stick stuck").Releases().SeesCross();

    public override void Solve(Player player) =>
        player.Presses("stick").Waits(1.2).Notices("the stick loose").MovesTo("DropSlot").Notices("the trick").Releases();
}
