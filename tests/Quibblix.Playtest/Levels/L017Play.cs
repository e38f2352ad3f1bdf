/*
 * Takes the flower alone to the wife for a cross; the answer moves the husband together with his
 * flower.
 */
namespace Quibblix.Playtest.Levels;

sealed class L017Play() : PlayScript(17)
{
    public override void TryWrong(Player player) =>
        player.Presses("flower").MovesTo("wife").Notices("the flower alone").Releases().SeesCross();

    public override void Solve(Player player) =>
        player.Presses("husbandNormalWithFlowerVideo").MovesTo((-20, -140)).Notices("the trick").Releases();
}
