/*
 * Waits about three seconds before either try: the hammer earns a cross, and a drag of 170
 * leftwards from (170, 150) wins.
 */
namespace Quibblix.Playtest.Levels;

sealed class L019Play() : PlayScript(19)
{
    public override void TryWrong(Player player) =>
        player.Waits(3).Presses("Hammer").MovesTo((-40, -160)).Notices("a crack").Releases().SeesCross();

    public override void Solve(Player player) =>
        player.Waits(3.2).Presses((170, 150)).Waits(0.6).MovesBy(-170, 0).Notices("the trick").Releases();
}
