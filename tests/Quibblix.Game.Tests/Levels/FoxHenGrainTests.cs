/*
 * Plays level 131's river crossing: a boat with the hen aboard refuses the fox, a boat on the far
 * bank cannot fetch it from the near one, and leaving fox and hen together over there loses the
 * attempt.
 */
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class FoxHenGrainTests
{
    [Fact]
    public void TheBoatTakesOnePassengerFromItsOwnBankAndTheFarBankIsNoSafer()
    {
        using var player = Player.AtLevel(131).Waits(2.1);
        var fox = player.Find("fox");
        var home = fox.StagePosition;

        player.Taps("hen").Waits(0.3).Taps("fox").Waits(0.3).Taps("rowRight").Waits(1.1).Taps("hen").Waits(0.3);
        player.Taps((home.X, home.Y + 80)).Waits(0.3);
        Assert.Equal(home, fox.StagePosition);

        player.Taps("rowLeft").Waits(1.1).Taps("fox").Waits(0.3).Taps("rowRight").Waits(1.1).Taps("fox").Waits(0.3).SeesNoCross();
        player.Taps("rowLeft").SeesCross().SeesRestart();
    }
}
