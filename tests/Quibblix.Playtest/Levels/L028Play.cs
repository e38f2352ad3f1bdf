/*
 * Drags the hot tea for a cross; the answer rubs the forehead eight strokes in a single press.
 */
namespace Quibblix.Playtest.Levels;

sealed class L028Play() : PlayScript(28)
{
    public override void TryWrong(Player player) => player.Drags("hot-tea", to: (0, -40)).SeesCross();

    public override void Solve(Player player) =>
        player.Presses("forehead").Rubs(260, 0, strokes: 4).Notices("the trick").Rubs(260, 0, strokes: 4).Releases();
}
