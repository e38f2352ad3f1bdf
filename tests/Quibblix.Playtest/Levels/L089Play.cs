namespace Quibblix.Playtest.Levels;

sealed class L089Play() : PlayScript(89)
{
    // Taking a candy is stealing: the vendor will not have it.
    public override void TryWrong(Player player) => player.Drags("candy1", to: (-150, -380)).SeesCross().Waits(1.5);

    // A coin out of the player's own coin counter, onto his cash tin.
    public override void Solve(Player player) =>
        player.Presses("OverlayCanvas/coin").MovesBy(-60, -80).MovesTo("slotAreaFroDrop").Notices("the trick").Releases();
}
