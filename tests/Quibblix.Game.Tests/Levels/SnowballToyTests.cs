/*
 * Plays level 158 with a simulated player to check what holding the snowball and knocking the two
 * stones together lead to. Each test starts its own player and judges the outcome by the
 * completion flag, the crosses counted and the sounds the phone has heard.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SnowballToyTests
{
    [Fact]
    public void ShortPressesOnTheSnowballOnlyPatItAndNeverMeltIt()
    {
        using var player = Player.AtLevel(158).Waits(1);

        // The presses add up to more than the 1.2 s hold that melts the snowball elsewhere, so
        // holding time must not carry over from one press to the next.
        player.Holds("snowball", 0.5).Taps("snowball").Holds("snowball", 0.9).Waits(3);

        Assert.False(DataManager.isCompleted);
        Assert.DoesNotContain(Sounds.Melt, player.Phone.Heard);
        Assert.True(player.CanSee("snowball"));
    }

    [Fact]
    public void TheFlintsSparkEachTimeTheyMeetAndFlyBackWithACross()
    {
        using var player = Player.AtLevel(158).Waits(1);
        var (spark, otherSpark) = (player.Find("Stone 2")["spark"], player.Find("Stone 1")["spark"]);

        player.Presses("Stone 1").MovesTo("Stone 2").Waits(0.1);
        // The spark lights on the stone that is met, not on the one carried.
        Assert.True(spark.Active);
        player.Releases().SeesCross().Waits(1);
        Assert.False(spark.Active);
        player.Presses("Stone 2").MovesTo("Stone 1").Waits(0.1);
        Assert.True(otherSpark.Active);
        player.Releases().Waits(3);
        Assert.False(DataManager.isCompleted);
        Assert.Equal(2, player.Crosses);
    }

    [Fact]
    public void TheMeltRunsOnceAndASecondLongPressDuringTheEndingChangesNothing()
    {
        using var player = Player.AtLevel(158).Waits(1);

        player.Holds("snowball", 1.2).Waits(0.3).Holds((-25, -100), 1.2).Wins();

        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Melt);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Tiny.Cheer);
        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Right);
        Assert.Equal(0, player.Crosses);
    }
}
