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

    // Three seconds of brisk strokes at a desk, whenever they start against the windows, are enough, and a ring shows how far.
    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    [InlineData(1)]
    [InlineData(1.5)]
    public void FifteenStrokesAtFiveASecondSinkTheRockWithARingFillingMeanwhile(double delay)
    {
        using var player = Player.AtLevel(174).Waits(1 + delay);
        player.Presses("Hammer").MovesTo("col2").MovesBy(22, 0).Rubs(230, 0, strokes: 3);
        Assert.True(player.CanSee("progress"));
        player.Rubs(230, 0, strokes: 12).Waits(0.2);
        Assert.True(DataManager.isCompleted);
        player.Releases().Wins();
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
