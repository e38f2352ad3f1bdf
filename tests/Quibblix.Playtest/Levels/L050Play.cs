/*
 * Lifts her by the ears, after a long enough hold, to solve level 50.
 */
namespace Quibblix.Playtest.Levels;

sealed class L050Play() : PlayScript(50)
{
    /// <summary>
    /// Dragging her ears at once skips the 1.2 second hold that Solve gives.
    /// </summary>
    public override void TryWrong(Player player) =>
        player.Drags("crate", to: (0, -300)).SeesCross().Drags("Ear Touch", to: (-100, 0)).Notices("her ears, not held long enough");

    public override void Solve(Player player) =>
        player.Presses("Ear Touch").Waits(1.2).MovesTo((-60, 100)).Notices("lifted by her ears").Waits(1).Releases();
}
