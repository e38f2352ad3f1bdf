/*
 * Taps the house and moves the bell, a cross for each; the answer zooms out and taps the gate.
 */
namespace Quibblix.Playtest.Levels;

sealed class L032Play() : PlayScript(32)
{
    public override void TryWrong(Player player) => player.Taps("house").SeesCross().Drags("bell", to: (120, -280)).SeesCross();

    public override void Solve(Player player) => player
        .Scrolls((0, -100), -12).Notices("zoomed out").Taps("gate");
}
