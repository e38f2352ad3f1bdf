/*
 * Taps at her shut mouth, which must cost no cross; the answer rubs until she laughs, then taps
 * the teeth.
 */
namespace Quibblix.Playtest.Levels;

sealed class L016Play() : PlayScript(16)
{
    public override void TryWrong(Player player) => player.Taps("rock").Taps((16, -15)).Notices("her mouth is shut").SeesNoCross();

    public override void Solve(Player player) => player
        .Presses((0, -150)).Rubs(70, 0, strokes: 9).Releases().Waits(0.5).Notices("she laughs").Taps("teeth");
}
