/*
 * Nine strokes over the head within one press win; dragging the ball away earns a cross.
 */
namespace Quibblix.Playtest.Levels;

sealed class L116Play() : PlayScript(116)
{
    public override void TryWrong(Player player) => player.Drags("ball", to: (0, -250)).SeesCross();

    public override void Solve(Player player) =>
        player.Presses("head").Notices("a stroke").Rubs(260, 0, strokes: 9).Releases();
}
