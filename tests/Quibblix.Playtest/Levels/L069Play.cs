/*
 * Holds S to solve level 69; tapping the candle only makes it flicker.
 */
using Quibblix.Desktop;

namespace Quibblix.Playtest.Levels;

sealed class L069Play() : PlayScript(69)
{
    /// <summary>
    /// The bullet comes while the candle still burns, and a restart follows.
    /// </summary>
    public override void TryWrong(Player player) =>
        player.Taps("candle").Notices("the flame only flickers").Sees("shots/bullet").Notices("too late").SeesRestart();

    public override void Solve(Player player) =>
        player.Holding(DeskKey.S, () => { });
}
