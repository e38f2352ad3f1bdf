/*
 * Drags the wand for a cross; the answer edits the word itself, with one Backspace and Enter.
 */
namespace Quibblix.Playtest.Levels;

sealed class L009Play() : PlayScript(9)
{
    public override void TryWrong(Player player) => player.Drags("wand", to: (140, -60)).SeesCross();

    public override void Solve(Player player) =>
        player.Taps("AllText/word").Notices("the word").Hits(EditKey.Backspace).Hits(EditKey.Enter);
}
