namespace Quibblix.Playtest.Levels;

sealed class L148Play() : PlayScript(148)
{
    // A flick of the tail before it has been held: it does not give.
    public override void TryWrong(Player player) =>
        player.Taps("monkey").Presses("tail").MovesBy(0, -160, seconds: 0.1).Releases().SeesNoCross().Waits(0.5);

    public override void Solve(Player player) =>
        player.Presses("tail").Waits(0.4).MovesBy(0, -60, seconds: 0.3).Notices("the tug").MovesBy(0, -90, seconds: 0.3).Releases();
}
