/*
 * Held for 1.3 seconds, the bush slides aside and shows the bat, which then goes to the bug;
 * moving the girl fails, since the bug follows her.
 */
namespace Quibblix.Playtest.Levels;

sealed class L108Play() : PlayScript(108)
{
    public override void TryWrong(Player player) =>
        player.Taps("Bug").Notices("the bug dodges").Waits(1).Presses("girl").MovesBy(-150, 0).Notices("it follows her").Releases()
            .SeesCross();

    public override void Solve(Player player) =>
        player.Presses("bush").Waits(1.3).Notices("the bush held").MovesBy(250, 0).Releases().Notices("the bat under it")
            .Presses("bat").MovesTo("Bug").Notices("the trick").Releases();
}
