/*
 * Taps the elephant for a cross; the answer zooms out nine notches, then drags the hippo to the
 * bush.
 */
namespace Quibblix.Playtest.Levels;

sealed class L010Play() : PlayScript(10)
{
    public override void TryWrong(Player player) => player.Taps("elephant").SeesCross();

    public override void Solve(Player player) => player
        .Scrolls((0, 0), -9).Notices("zoomed out").Drags("Hippo", to: "bush");
}
