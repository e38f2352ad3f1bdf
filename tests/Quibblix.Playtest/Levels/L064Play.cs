/*
 * Throws a grenade straight up in level 64 and taps it in the air.
 */
namespace Quibblix.Playtest.Levels;

sealed class L064Play() : PlayScript(64)
{
    public override void TryWrong(Player player) =>
        player.Presses("grip").MovesBy(-40, -140).Notices("at the killer").Releases().SeesCross().SeesRestart();

    public override void Solve(Player player)
    {
        // The 0.75 second wait brings the grenade to the top before the tap.
        player.Presses("grip").MovesBy(0, -150).Notices("straight up").Releases().Waits(0.75).Notices("at the top");
        player.Taps("shots/grenade");
    }
}
