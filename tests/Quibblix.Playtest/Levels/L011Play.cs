/*
 * Works the tumbler with S alone, which leaves the kitty thirsty; the answer presses Right first,
 * then holds S.
 */
using Quibblix.Desktop;

namespace Quibblix.Playtest.Levels;

sealed class L011Play() : PlayScript(11)
{
    public override void TryWrong(Player player) =>
        player.Taps("tumbler").Hits(DeskKey.S).Taps("kitty").Waits(0.2).Notices("still thirsty");

    public override void Solve(Player player) => player.Hits(DeskKey.Right).Notices("on its side").Holding(DeskKey.S, () => { });
}
