/*
 * Knocks two and two with 3 s between, which must not add up to enough; three together, then a
 * quick pull of the handle, win.
 */
namespace Quibblix.Playtest.Levels;

sealed class L030Play() : PlayScript(30)
{
    public override void TryWrong(Player player)
    {
        player.Taps((40, 200), times: 2).Waits(3).Taps((40, 200), times: 2);
        player.Presses("handle").MovesBy(0, -60).Notices("too few knocks").Releases().SeesCross();
    }

    public override void Solve(Player player) =>
        player.Taps((40, 200), times: 3).Presses("handle").MovesBy(0, -150, 0.05).Notices("the trick").Releases();
}
