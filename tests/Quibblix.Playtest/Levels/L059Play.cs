using Quibblix.Desktop;

namespace Quibblix.Playtest.Levels;

sealed class L059Play() : PlayScript(59)
{
    // The radio looks like the thing to fix; poked, it only bounces and clicks.
    public override void TryWrong(Player player) => player.Taps("radio").Taps("lady");

    public override void Solve(Player player) =>
        player.Hits(DeskKey.Up, times: 2).Notices("two steps louder: not yet").Hits(DeskKey.Up).Wins();
}
