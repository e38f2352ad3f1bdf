namespace Quibblix.Playtest.Levels;

sealed class L119Play() : PlayScript(119)
{
    // Swinging the axe at him only makes him laugh.
    public override void TryWrong(Player player) => player.Drags("Axe", to: "hand").SeesCross().Waits(1);

    // A coin out of the player's own coin counter, into his open hand.
    public override void Solve(Player player) =>
        player.Presses("OverlayCanvas/coin").MovesBy(-60, -80).MovesTo("hand").Notices("the trick").Waits(0.3).Releases();
}
