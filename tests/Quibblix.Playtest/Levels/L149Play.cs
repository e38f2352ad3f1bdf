using Quibblix.Desktop;

namespace Quibblix.Playtest.Levels;

sealed class L149Play() : PlayScript(149)
{
    // A finger only scuffs the letters: a puff of sand, and the boy shakes his head.
    public override void TryWrong(Player player) => player.Waits(1).Presses("words").Rubs(160, 0, strokes: 6).Releases().Waits(1);

    public override void Solve(Player player) => player.Notices("his words in the sand").Hits(DeskKey.S).Waits(2).Notices("the wind");
}
