/*
 * Plays level 165 in one chain, where each step sets up the next.
 */
namespace Quibblix.Playtest.Levels;

sealed class L165Play() : PlayScript(165)
{
    // Not held first, the box will not come along.
    public override void TryWrong(Player player) => player.Waits(1).Drags("wool", to: "girl").SeesCross();

    /// <summary>
    /// The box is held 1.2 seconds before it moves, then shaken; the scissors come last, rubbed up
    /// and down.
    /// </summary>
    public override void Solve(Player player) => player
        .Presses("box").Waits(1.2).MovesTo((110, 170)).Releases().Notices("the box up high")
        .Presses("box").Rubs(200, 0, strokes: 6).Releases().Waits(1.5).Notices("out of the box")
        .Presses("scissors").MovesTo((-110, -350)).Rubs(0, 110, strokes: 8).Releases().Notices("snip, snip");
}
