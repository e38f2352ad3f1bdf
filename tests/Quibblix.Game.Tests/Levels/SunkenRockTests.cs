using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SunkenRockTests
{
    // A stroke sweeps the hammer across all four soil spots. Blows count only within one window of two seconds, six on every spot:
    // brisk strokes get there, slow ones never do, however long they go on.
    [Theory]
    [InlineData(0.25, 20, true)]
    [InlineData(0.45, 30, false)]
    public void OnlyBriskHammeringAcrossAllFourSpotsSinksTheRock(double strokeSeconds, int strokes, bool sinks)
    {
        using var player = Player.AtLevel(174).Waits(1);
        player.Presses("Hammer").MovesTo("col1").MovesBy(-50, 0);
        for (var stroke = 0; stroke < strokes && !DataManager.isCompleted; stroke++)
            player.MovesBy(stroke % 2 == 0 ? 230 : -230, 0, strokeSeconds);
        player.Waits(0.3);
        Assert.Equal(sinks, DataManager.isCompleted);
        if (sinks)
            player.Releases().Wins();
        else
            player.Releases().SeesCross();
    }

    [Fact]
    public void BriskStrokesOverThreeSpotsLeaveTheFourthAndTheRockStays()
    {
        using var player = Player.AtLevel(174).Waits(1);
        player.Presses("Hammer").MovesTo("col1").MovesBy(-50, 0);
        for (var stroke = 0; stroke < 24; stroke++)
            player.MovesBy(stroke % 2 == 0 ? 120 : -120, 0, 0.2);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void TheRockOnlyCracksForAMomentAndTheManRefusesTheDrink()
    {
        using var player = Player.AtLevel(174).Waits(1);
        player.Presses("Hammer").MovesTo("Rock").Waits(0.5);
        Assert.True(player.CanSee("crack"));
        player.Waits(0.6);
        Assert.False(player.CanSee("crack"));
        player.Releases().SeesCross().Waits(0.5);

        player.Drags("energy drink", to: "Guy Pushing Rock").SeesCross();
        Assert.True(player.CanSee("refusal"));
        player.Waits(1.8);
        Assert.False(player.CanSee("refusal"));
        Assert.False(DataManager.isCompleted);
    }
}
