namespace Quibblix.Playtest.Levels;

sealed class L125Play() : PlayScript(125)
{
    // The light over the road only slides along its wire, and the stripes will not leave the board without a long press.
    public override void TryWrong(Player player) =>
        player.Drags("warning light", to: (-60, 270)).Notices("the light slides along its wire").SeesCross()
            .Drags("stripes", to: (0, -150)).SeesNoCross();

    public override void Solve(Player player) =>
        player.Presses("stripes").Waits(1.2).Notices("the stripes come loose").MovesTo((0, -150)).Releases().Notices("a crossing");
}
