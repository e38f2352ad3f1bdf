/*
 * Plays level 187 by typing a wrong number, then the right one.
 */
using Quibblix.Engine;

namespace Quibblix.Playtest.Levels;

sealed class L187Play() : PlayScript(187)
{
    public override void TryWrong(Player player) => player.Taps("field").Types("5").Taps("enter-key").SeesCross();

    /// <summary>
    /// The typing waits 9.6 seconds in all after the two-second hold.
    /// </summary>
    public override void Solve(Player player) =>
        player.Holds("black-button", 2).Waits(4.5).Notices("the speaker").Waits(2.6).Notices("the wig")
            .Waits(2.5).Taps("field").Types("0").Hits(EditKey.Enter);
}
