/*
 * Taps the right girl for a cross; the answer holds the left girl 0.7 s, then slides her 180
 * leftwards.
 */
namespace Quibblix.Playtest.Levels;

sealed class L004Play() : PlayScript(4)
{
    public override void TryWrong(Player player) => player.Taps("right girl").SeesCross();

    public override void Solve(Player player) =>
        player.Presses("left girl").Waits(0.7).MovesBy(-90, 0).Notices("the trick").MovesBy(-90, 0).Releases();
}
