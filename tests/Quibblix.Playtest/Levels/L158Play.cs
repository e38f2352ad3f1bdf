namespace Quibblix.Playtest.Levels;

sealed class L158Play() : PlayScript(158)
{
    // Flint on flint strikes a spark, but sparks melt no snow: the stone flies back.
    public override void TryWrong(Player player) =>
        player.Presses("Stone 1").MovesTo("Stone 2").Notices("a spark").Releases().SeesCross();

    // The warm hand stays on the snowball until it melts.
    public override void Solve(Player player) => player.Presses("snowball").Waits(1.3).Notices("melting").Releases();
}
