using Quibblix.Desktop;

namespace Quibblix.Playtest.Levels;

sealed class L041Play() : PlayScript(41)
{
    // The colander is full of holes, but it holds no water; shaken the right way up, the bucket only rattles.
    public override void TryWrong(Player player) => player.Taps("colander").SeesCross().Hits(DeskKey.S);

    public override void Solve(Player player) => player
        .Hits(DeskKey.Left, times: 2).Hits(DeskKey.S).Sees("sponge").Notices("out of the bucket")
        .Hits(DeskKey.Left, times: 2).Taps("sponge");
}
