/*
 * Two blocks are rubbed away in turn, each with its own press; the flowerpot handed to grandpa
 * only earns a cross.
 */
namespace Quibblix.Playtest.Levels;

sealed class L103Play() : PlayScript(103)
{
    public override void TryWrong(Player player) =>
        player.Drags("Flowercase", to: "grandpa").SeesCross().Notices("a flowerpot will not do").Taps("grandpa");

    public override void Solve(Player player) => player
        .Presses("Colli").Rubs(120, 0, strokes: 4).Releases().Notices("one block worn away")
        .Presses("Colli1").Rubs(120, 0, strokes: 4).Releases();
}
