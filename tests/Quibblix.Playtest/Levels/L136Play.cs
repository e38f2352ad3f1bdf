namespace Quibblix.Playtest.Levels;

sealed class L136Play() : PlayScript(136)
{
    // Swatting at the fly by his head: it is off before the swatter gets there.
    public override void TryWrong(Player player) =>
        player.Waits(1).Presses("Bat").MovesTo("Bug").Notices("the fly gets away").Releases().Waits(0.3).SeesCross();

    public override void Solve(Player player) =>
        player.Presses("jarCap").Waits(1.3).Notices("the cap loose").MovesBy(0, 90).Releases().Waits(0.8).Notices("the fly on the sugar")
            .DoubleClicks("TapBug").Notices("the trick");
}
