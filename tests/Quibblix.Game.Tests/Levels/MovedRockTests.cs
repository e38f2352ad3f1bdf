using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class MovedRockTests
{
    // The marks are named clockwise from the top, 1 to 10; 0 here is the middle of the boulder, a way across the ring that touches none.
    [Theory]
    [InlineData(true, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10)]
    [InlineData(true, 1, 10, 9, 8, 7, 6, 5, 4, 3, 2)]
    [InlineData(true, 1, 2, 3, 4, 3, 4, 5, 6, 7, 8, 9, 10)]
    [InlineData(false, 1, 2, 0, 4, 5, 6, 7, 8, 9, 10)]
    [InlineData(false, 3, 4, 5, 6, 7, 8, 9, 10)]
    public void OnlyAWholePassInOrderRoundTheRingFreesTheBoulder(bool frees, params int[] marks)
    {
        using var player = Player.AtLevel(182).Waits(1);
        player.Presses("drill");
        foreach (var mark in marks)
            player.MovesTo(mark == 0 ? "boulder" : $"mark {mark}");
        player.Waits(0.2);
        Assert.Equal(frees, DataManager.isCompleted);
        if (frees)
            player.Releases().Wins();
    }

    [Fact]
    public void APassSpreadOverTwoDragsCountsThoughEachReleaseShowsACross()
    {
        using var player = Player.AtLevel(182).Waits(1);
        player.Presses("drill").MovesTo("mark 1").MovesTo("mark 2").MovesTo("mark 3").MovesTo("mark 4").Releases().SeesCross().Waits(0.4);

        // The pointer alone drills nothing: mark 6 out of turn would have wiped the ring.
        player.MovesTo("mark 6").MovesTo("mark 7");
        player.Presses("drill");
        foreach (var mark in new[] { 4, 5, 6, 7, 8, 9, 10 })
            player.MovesTo($"mark {mark}");
        player.Releases().Wins();
    }

    [Fact]
    public void TheHammerCracksTheBoulderForASecondAndFliesBackWithACross()
    {
        using var player = Player.AtLevel(182).Waits(1);
        player.Presses("hammer").MovesTo("boulder").Waits(0.2);
        Assert.True(player.CanSee("crack"));
        player.Waits(1.1);
        Assert.False(player.CanSee("crack"));
        player.Releases().SeesCross();
        Assert.False(DataManager.isCompleted);
    }
}
