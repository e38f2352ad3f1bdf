/*
 * The thief must be arrested before start is tapped; tapping start first leaves someone behind,
 * with a cross.
 */
namespace Quibblix.Playtest.Levels;

sealed class L097Play() : PlayScript(97)
{
    public override void TryWrong(Player player) => player.Taps("start").Waits(1.3).Notices("left behind").SeesCross();

    public override void Solve(Player player) =>
        player.Drags("Police 1/grip", to: "Thief 1/grip").Waits(1).Notices("the arrest").Waits(1).Taps("start");
}
