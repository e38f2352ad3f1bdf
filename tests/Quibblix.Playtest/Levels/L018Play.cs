/*
 * Puts the ladder in the slot for a cross and goes on to a fall that must offer a restart; the
 * bridge wins.
 */
namespace Quibblix.Playtest.Levels;

sealed class L018Play() : PlayScript(18)
{
    public override void TryWrong(Player player) => player.Drags("ladder", to: "slot").SeesCross()
        .Holds("right", 1.3).Waits(1).Notices("the fall").Waits(2).Notices("the escape").SeesRestart();

    public override void Solve(Player player) => player.Drags("Bridgeimg", to: "slot").Waits(0.7).Notices("the bridge").Taps("right");
}
