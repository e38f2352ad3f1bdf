namespace Quibblix.Playtest.Levels;

sealed class L070Play() : PlayScript(70)
{
    public override void TryWrong(Player player) =>
        player.Presses("right").Waits(1.4).Notices("into the gap").Releases().SeesRestart();

    // A step of hers lets the scene scroll, as the first hint does. The scene is held once, then dragged until the spare piece shows.
    public override void Solve(Player player) =>
        player.Taps("right")
            .Presses((0, 250)).Waits(0.7).MovesBy(300, 0).Releases()
            .Presses((-200, 250)).MovesBy(400, 0).Releases()
            .Presses((-200, 250)).MovesBy(400, 0).Releases().Waits(0.5).Notices("the spare piece")
            .Presses("Bridgeimg").MovesBy(300, 0, seconds: 1).Releases().Waits(0.5).Notices("in place")
            .Presses("right").Waits(3.5).Releases();
}
