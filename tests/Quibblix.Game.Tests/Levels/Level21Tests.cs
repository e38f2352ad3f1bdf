/*
 * Checks on level 21 that a house pressed right after a restart keeps its scale, and that a finger
 * put on the path once the ants are past X -64 ends in a cross.
 */
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class Level21Tests
{
    [Fact]
    public void TheHouseIsUntouchableUntilItsPlaceIsRecorded()
    {
        using var player = Player.AtLevel(21);
        // Waits no longer than it must, so that the press falls in the level's first moments.
        player.Taps("RestartButton").WaitsUntil(() => player.IsInLevel, "the level");
        var size = player.Find("house").Scale;

        player.Presses("house").MovesBy(60, 0, 0.1).Waits(1);

        Assert.Equal(size, player.Find("house").Scale);
        player.Releases().Waits(2).SeesNoCross();
    }

    [Fact]
    public void AFingerThatComesTooLateSavesNobody()
    {
        using var player = Player.AtLevel(21);
        player.WaitsUntil(() => player.Find("ants").X > -64, "the ants to pass").Presses("path").SeesCross(within: 8);
    }
}
