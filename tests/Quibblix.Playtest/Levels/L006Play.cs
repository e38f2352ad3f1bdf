/*
 * Moves the diamond ring for a cross; the answer zooms out seven notches and taps the boxing ring.
 */
namespace Quibblix.Playtest.Levels;

sealed class L006Play() : PlayScript(6)
{
    public override void TryWrong(Player player) => player.Drags("diamond-ring", to: (0, -100)).SeesCross();

    public override void Solve(Player player) => player
        .Scrolls((0, -200), -7).Notices("zoomed out").Taps("boxing-ring");
}
