/*
 * Pulls two caps off in level 87, each after a hold.
 */
namespace Quibblix.Playtest.Levels;

sealed class L087Play() : PlayScript(87)
{
    // A cap pulled straight away holds on.
    public override void TryWrong(Player player) =>
        player.Taps("cart").Drags("Cap 1", to: (-100, 150)).Notices("the cap holds on").SeesNoCross();

    /// <summary>
    /// Without the 1.2 second hold a cap stays on, as TryWrong shows, and no cross tells the player
    /// why.
    /// </summary>
    public override void Solve(Player player) =>
        player.Presses("Cap 1").Waits(1.2).MovesBy(-40, 160).Releases().Notices("one ball found")
            .Presses("Cap 2").Waits(1.2).MovesBy(120, 150).Releases();
}
