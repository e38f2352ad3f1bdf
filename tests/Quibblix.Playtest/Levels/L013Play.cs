/*
 * Pulls the far tuft aside to find nothing; the answer clears three others and then keeps a finger
 * on one spot.
 */
namespace Quibblix.Playtest.Levels;

sealed class L013Play() : PlayScript(13)
{
    public override void TryWrong(Player player) => player.Presses("far tuft").MovesBy(-270, 0).Releases().Notices("nothing under it");

    public override void Solve(Player player)
    {
        foreach (var tuft in new[] { "middle tuft", "left tuft", "right tuft" })
            player.Presses(tuft).MovesBy(-30, 220).Releases();
        // The finger stays down for 1.6 + 0.4 = 2 s before it lifts.
        player.Waits(0.4).Notices("the frog").Presses((190, -310)).Waits(1.6).Notices("the trick").Waits(0.4).Releases();
    }
}
