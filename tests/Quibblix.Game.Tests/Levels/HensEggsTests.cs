/*
 * Plays level 37 and checks that the hen can still be dragged after repeated long presses, and
 * that the tally counts tapped eggs.
 */
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class HensEggsTests
{
    [Fact]
    public void ASecondLongPressLeavesTheHenFreeToMove()
    {
        using var player = Player.AtLevel(37);
        player.Waits(1).Holds("hen", 1.3).Sees("goldenEgg").Waits(2).Holds("hen", 1.3);
        var home = player.Find("hen").StagePosition;

        player.Presses("hen").MovesBy(0, 150);

        Assert.True(player.Find("hen").StagePosition.Y > home.Y + 100);
    }

    [Fact]
    public void AnEggCountsOnceAndNotWhenItIsPushed()
    {
        using var player = Player.AtLevel(37);

        // Two taps on egg0 and a push on egg1 must together give a tally of 1.
        player.Taps("egg0", times: 2).Presses("egg1").MovesBy(120, 0).Releases();

        Assert.Equal("1", player.Find("tally").Get<Label>().Text);
    }
}
