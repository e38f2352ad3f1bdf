/*
 * Gets across the road in level 51 by having the signal green before going forward.
 */
namespace Quibblix.Playtest.Levels;

sealed class L051Play() : PlayScript(51)
{
    /// <summary>Straight into the traffic.</summary>
    public override void TryWrong(Player player) =>
        player.Presses("forward").Waits(1.6).Notices("crash").Releases().SeesRestart();

    /// <summary>
    /// The street light goes first, for the signal is behind it.
    /// </summary>
    public override void Solve(Player player) =>
        player.Drags("streetLight", to: (-300, 100)).Notices("something behind the light").Drags("signal", to: (100, 60))
            .Waits(1.2).Notices("green").Taps("forward").Waits(1.5).Notices("crossing");
}
