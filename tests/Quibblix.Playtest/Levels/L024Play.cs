/*
 * Drags FishL alone for a cross; the answer keeps Ctrl down from press to release, so that both
 * move at once.
 */
using Quibblix.Desktop;

namespace Quibblix.Playtest.Levels;

sealed class L024Play() : PlayScript(24)
{
    public override void TryWrong(Player player) => player.Drags("FishL", to: (200, 220)).SeesCross();

    public override void Solve(Player player) =>
        player.Holding(DeskKey.Ctrl, () => player.Presses("FishL").MovesTo((0, 130)).Notices("both at once").MovesTo((175, 0)).Releases());
}
