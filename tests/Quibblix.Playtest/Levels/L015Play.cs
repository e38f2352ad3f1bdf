/*
 * Taps the grapes for a cross; the answer carries the stick to (0, 120) and rubs with it there.
 */
namespace Quibblix.Playtest.Levels;

sealed class L015Play() : PlayScript(15)
{
    public override void TryWrong(Player player) => player.Taps("grapes").SeesCross();

    public override void Solve(Player player) =>
        player.Presses("stick").Waits(0.4).MovesTo((0, 120)).Notices("the trick").Rubs(120, 0, strokes: 5).Releases();
}
