/*
 * Taps cow8, the right one in level 46.
 */
namespace Quibblix.Playtest.Levels;

sealed class L046Play() : PlayScript(46)
{
    /// <summary>
    /// The cross comes on release, not while cow4 is pressed.
    /// </summary>
    public override void TryWrong(Player player) => player.Presses("cow4").SeesNoCross().Releases().SeesCross();

    public override void Solve(Player player) => player.Taps("cow8");
}
