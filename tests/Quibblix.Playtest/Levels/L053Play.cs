/*
 * Places and stretches the trampoline of level 53 to catch two eggs.
 */
namespace Quibblix.Playtest.Levels;

sealed class L053Play() : PlayScript(53)
{
    /// <summary>In the middle, the small trampoline catches neither egg.</summary>
    public override void TryWrong(Player player) =>
        player.Drags("Trampoline/mat", to: (0, -300)).Notices("in the middle").SeesCross().Notices("both crashed");

    /// <summary>
    /// With the mat at X 300, the knob is held 0.8 seconds before it is pulled 460 to the left.
    /// </summary>
    public override void Solve(Player player) =>
        player.Drags("Trampoline/mat", to: (300, -300)).Presses("Trampoline/Left").Waits(0.8).Notices("holding the knob")
            .MovesBy(-460, 0, 0.8).Releases().Notices("stretched");
}
