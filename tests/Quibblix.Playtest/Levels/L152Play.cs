/*
 * Plays level 152 by pushing the man, at once and then after a hold.
 */
namespace Quibblix.Playtest.Levels;

sealed class L152Play() : PlayScript(152)
{
    /// <summary>
    /// Tapping the tree costs no cross; the quick shove does.
    /// </summary>
    public override void TryWrong(Player player) =>
        player.Taps("tree").SeesNoCross().Presses("man").MovesBy(300, 0, seconds: 0.25).Releases().SeesCross();

    public override void Solve(Player player) =>
        player.Waits(0.3).Presses("man").Waits(0.7).MovesBy(160, 0).Notices("the push").Releases().Waits(0.4).Notices("the splash");
}
