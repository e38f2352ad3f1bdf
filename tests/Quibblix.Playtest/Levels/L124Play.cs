/*
 * Both plays load the arrow first; without the skip sign as its tip, the shot bounces off and the
 * level restarts.
 */
namespace Quibblix.Playtest.Levels;

sealed class L124Play() : PlayScript(124)
{
    public override void TryWrong(Player player) =>
        Load(player).Notices("the arrow on the string").Drags("handle", to: (-240, -150)).Notices("no tip").Waits(1.5)
            .Notices("it bounces off").SeesRestart();

    public override void Solve(Player player) =>
        Load(player).Presses("ArrowButton").MovesTo("HoldArrow/end").Notices("the skip sign as the tip").Releases()
            .Drags("handle", to: (-240, -150)).Notices("the shot");

    /// <summary>
    /// Waits up to a second for HoldArrow to show, since Solve drops the tip on its end.
    /// </summary>
    static Player Load(Player player) =>
        player.Waits(1).Drags("Arrowidel", to: "bow").Sees("HoldArrow", within: 1);
}
