namespace Quibblix.Playtest.Levels;

sealed class L133Play() : PlayScript(133)
{
    // Reaching past her while she watches: she scolds, and the jar does not budge.
    public override void TryWrong(Player player) => player.Taps("girl").SeesCross().Waits(2.6);

    // A pinned finger over her eyes, and the jar taken with the mouse while she sees nothing.
    public override void Solve(Player player) =>
        player.Pins("eyes").Notices("her eyes covered").Presses("candy").MovesBy(150, 60, seconds: 0.4).Releases().Notices("the jar gone")
            .Pins("eyes").Wins();
}
