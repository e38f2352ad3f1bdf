/*
 * Shakes the tree by rubbing its bark, then gathers the three fallen apples into the basket;
 * dropping a picked apple elsewhere earns a cross.
 */
namespace Quibblix.Playtest.Levels;

sealed class L095Play() : PlayScript(95)
{
    public override void TryWrong(Player player) =>
        player.Drags("apple 1", to: (-250, 100)).SeesCross().Waits(0.5).Drags("apple 2", to: "basket").Notices("one in the basket")
            .Waits(0.5).Drags("basket", to: (200, -385)).SeesCross();

    public override void Solve(Player player)
    {
        // The basket moves aside before the loop, because there is something hiding behind it.
        player.Waits(0.5).Presses("bark").Rubs(260, 0, strokes: 6).Releases().Waits(2.6).Notices("the tree shaken")
            .Drags("basket", to: (230, -385)).Notices("hiding behind the basket");
        foreach (var apple in (string[])["ground apple 1", "ground apple 2", "ground apple 3"])
            player.Drags(apple, to: "basket").Waits(0.3);
    }
}
