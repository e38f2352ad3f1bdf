/*
 * Drags the mouse to the cheese, which must bring a cross, then solves the level with three
 * presses of Up.
 */
using Quibblix.Desktop;

namespace Quibblix.Playtest.Levels;

sealed class L001Play() : PlayScript(1)
{
    public override void TryWrong(Player player) => player.Drags("mouse", to: "cheese").SeesCross();

    public override void Solve(Player player) => player.Hits(DeskKey.Up, times: 2).Notices("a little louder").Hits(DeskKey.Up);
}
