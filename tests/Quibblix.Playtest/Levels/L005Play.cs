/*
 * Taps the tomato for a cross, then lifts four fruits out of the way and shakes out a blackberry
 * with the keys.
 */
using Quibblix.Desktop;

namespace Quibblix.Playtest.Levels;

sealed class L005Play() : PlayScript(5)
{
    public override void TryWrong(Player player) => player.Taps("tomato").SeesCross();

    public override void Solve(Player player)
    {
        foreach (var fruit in (string[])["banana", "watermelon", "tomato", "grapes"])
            player.Presses(fruit).MovesBy(0, 200).Releases();
        // Sees comes before the tap, as the blackberry has to be out before it can be tapped.
        player.Hits(DeskKey.Right, times: 2).Hits(DeskKey.S).Sees("blackberry").Notices("shaken out").Taps("blackberry");
    }
}
