/*
 * Taps "mr" for a cross, after which the hand must show; tapping "little" wins.
 */
namespace Quibblix.Playtest.Levels;

sealed class L014Play() : PlayScript(14)
{
    public override void TryWrong(Player player) => player.Taps("mr").SeesCross().Sees("hand").Waits(0.5).Notices("the hand");

    public override void Solve(Player player) => player.Taps("little");
}
