/*
 * Plays the race of level 97, showing that pressing start wins only after the thief is dragged to
 * the cop.
 */
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class CopRaceTests
{
    [Fact]
    public void CrossingTheLineLastWinsNothingButBringingTheThiefToTheCopDoes()
    {
        using var player = Player.AtLevel(97);

        player.Taps("start").SeesCross().Waits(3);
        Assert.False(player.SeesSuccessPanel);

        player.Drags("Thief 1/grip", to: "Police 1/grip").Taps("start").Wins();
    }
}
