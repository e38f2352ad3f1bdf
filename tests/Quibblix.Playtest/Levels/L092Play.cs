namespace Quibblix.Playtest.Levels;

sealed class L092Play() : PlayScript(92)
{
    // The boy's cotton bud is nowhere near; a tongue pulled out only part of the way zips back in.
    public override void TryWrong(Player player) =>
        player.Taps("boy").Presses("mouth").MovesBy(70, 20).Notices("the tongue").Releases().Waits(0.5);

    public override void Solve(Player player) =>
        player.Presses("mouth").MovesBy(90, 30).Notices("the long tongue").MovesTo("ear").Waits(0.3).Releases()
            .Waits(0.6).Notices("licked");
}
