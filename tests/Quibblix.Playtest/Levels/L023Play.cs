/*
 * Taps the cloud four times with 0.6 s between, which must bring no mud; three taps in quick
 * succession win.
 */
namespace Quibblix.Playtest.Levels;

sealed class L023Play() : PlayScript(23)
{
    public override void TryWrong(Player player)
    {
        for (var tap = 0; tap < 4; tap++)
            player.Taps("cloud").Waits(0.6);
        player.Waits(1).Expects(!player.CanSee("mud"), "slow taps to bring no rain").Notices("too slow");
    }

    public override void Solve(Player player) => player.Taps("cloud", times: 3);
}
