/*
 * Keeps the hole stopped up in level 54 until the cat is gone.
 */
namespace Quibblix.Playtest.Levels;

sealed class L054Play() : PlayScript(54)
{
    /// <summary>
    /// This failure shows no cross: the rat simply gets home first.
    /// </summary>
    public override void TryWrong(Player player) =>
        player.Taps("cat").Taps("rat").Waits(3).Notices("home before the cat").SeesNoCross();

    public override void Solve(Player player) => player.Presses("hole").Notices("the hole stopped up").SeesNo("cat", within: 6).Releases();
}
