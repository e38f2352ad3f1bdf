/*
 * Taps the ball as it stands for a cross; the answer first drags the aim arrow nearly straight up.
 */
namespace Quibblix.Playtest.Levels;

sealed class L003Play() : PlayScript(3)
{
    public override void TryWrong(Player player) => player.Taps("ball").Waits(0.1).Notices("away it goes").SeesCross();

    public override void Solve(Player player) => player.Drags("aim-arrow", to: (40, -100)).Notices("nearly straight up").Taps("ball");
}
