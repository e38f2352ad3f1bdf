/*
 * Taps the mother, which brings a shrug, no cross and then the hand; moving the teddy up and
 * leftwards wins.
 */
namespace Quibblix.Playtest.Levels;

sealed class L027Play() : PlayScript(27)
{
    public override void TryWrong(Player player) =>
        player.Taps("mother").Waits(0.3).Notices("a shrug").SeesNoCross().Sees("hand").Waits(0.8).Notices("the hand");

    public override void Solve(Player player) => player.Presses("teddy").MovesBy(-200, 260).Notices("the trick").Releases();
}
