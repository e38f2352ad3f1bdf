/*
 * Solves the level with the S key alone; dragging an egg away only brings a cross.
 */
using Quibblix.Desktop;

namespace Quibblix.Playtest.Levels;

sealed class L100Play() : PlayScript(100)
{
    public override void TryWrong(Player player) => player.Waits(1).Drags("egg 1", to: (0, -350)).SeesCross();

    public override void Solve(Player player) => player.Waits(0.5).Notices("before the shake").Hits(DeskKey.S);
}
