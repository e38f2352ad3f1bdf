/*
 * The pin is a word of the question, carried by way of (0, 330) to balloon 1 in a single press.
 */
namespace Quibblix.Playtest.Levels;

sealed class L122Play() : PlayScript(122)
{
    public override void TryWrong(Player player) =>
        player.Taps("balloon 2").SeesCross().Waits(1).Presses("brush").MovesTo("Bucket").MovesTo("Paint Collider")
            .Notices("a stroke of paint").Releases().SeesCross();

    public override void Solve(Player player) =>
        player.Presses("AllText/word").MovesTo((0, 330)).Notices("the pin").MovesTo("balloon 1").Releases();
}
