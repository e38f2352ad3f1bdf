/*
 * Gives the girl the sundae for a cross; the answer shakes the syrup at (170, 120), then takes
 * that to her.
 */
namespace Quibblix.Playtest.Levels;

sealed class L020Play() : PlayScript(20)
{
    public override void TryWrong(Player player) => player.Drags("sundae", to: "girl").SeesCross();

    public override void Solve(Player player) => player.Waits(1).Presses("syrup").MovesTo((170, 120)).Rubs(0, 120, strokes: 7)
        .Waits(0.3).Notices("the trick").MovesTo("girl").Releases();
}
