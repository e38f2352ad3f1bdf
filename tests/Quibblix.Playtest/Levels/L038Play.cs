/*
 * Drags two stones into place and then holds S to solve level 38.
 */
using Quibblix.Desktop;

namespace Quibblix.Playtest.Levels;

sealed class L038Play() : PlayScript(38)
{
    /// <summary>
    /// With no stone moved yet, S only earns a cross.
    /// </summary>
    public override void TryWrong(Player player) => player.Drags("telescope", to: (0, -50)).SeesCross().Hits(DeskKey.S).SeesCross();

    public override void Solve(Player player) =>
        player.Drags("Stone 2", to: (50, 200)).Drags("Stone 3", to: (0, 200)).Notices("on the branch").Holding(DeskKey.S, () => { });
}
