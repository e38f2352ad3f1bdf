using Quibblix.Desktop;

namespace Quibblix.Playtest.Levels;

sealed class L170Play() : PlayScript(170)
{
    // A click between the two only makes them hiss and growl.
    public override void TryWrong(Player player) => player.Taps("cat").Taps("dog").Waits(0.5);

    public override void Solve(Player player) =>
        player.Hits(DeskKey.S).Waits(3.5).Notices("the butterfly on the wind").DoubleClicks("butterfly").Wins();
}
