using Quibblix.Desktop;

namespace Quibblix.Playtest.Levels;

sealed class L069Play() : PlayScript(69)
{
    public override void TryWrong(Player player) =>
        player.Taps("candle").Hits(DeskKey.S).Notices("the flame only bends").Sees("shots/bullet").Notices("too late").SeesRestart();

    public override void Solve(Player player) =>
        player.Hits(DeskKey.Right, times: 2).Notices("turned over").Holding(DeskKey.S, () => { });
}
