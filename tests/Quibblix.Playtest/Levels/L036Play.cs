/*
 * Moves one crab away before tapping the odd one, which solves level 36.
 */
namespace Quibblix.Playtest.Levels;

sealed class L036Play() : PlayScript(36)
{
    /// <summary>
    /// The tap is the mistake here; moving a crab costs no cross.
    /// </summary>
    public override void TryWrong(Player player) => player.Taps("crab4").SeesCross().Drags("crab6", to: (-200, -120)).SeesNoCross();

    public override void Solve(Player player) => player.Drags("crab8", to: (130, 60)).Notices("the trick").Taps("odd crab");
}
