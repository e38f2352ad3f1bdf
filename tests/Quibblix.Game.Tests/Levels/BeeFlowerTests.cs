/*
 * Plays level 140, where a flower has to be held until it comes free and then carried to the hive.
 * DataManager.isCompleted shows the moment of the win, and the crosses show a miss.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class BeeFlowerTests
{
    [Fact]
    public void ARootedFlowerCannotBeTakenToTheHiveByAFingerThatSlidesThere()
    {
        using var player = Player.AtLevel(140);
        var flower = player.Find("Flower");
        var home = flower.StagePosition;

        // The wait is longer than the second that a win takes, so a win set off by mistake would
        // be seen.
        player.Waits(1).Drags(flower, to: "hive").Waits(1.5);
        Assert.Equal(home, flower.StagePosition);
        Assert.False(DataManager.isCompleted);
        player.SeesNoCross();
    }

    [Fact]
    public void AFreedFlowerLetGoAwayFromTheHiveFliesBackWithACrossAndAtTheHiveWinsASecondLater()
    {
        using var player = Player.AtLevel(140);
        var flower = player.Find("Flower");
        var home = flower.StagePosition;

        // The cross comes with a delay: none at 0.1 s after the release, one by 0.3 s, with the
        // flower already home.
        player.Waits(1).Presses(flower).Waits(1.3).MovesTo((0, 100)).Releases().Waits(0.1);
        Assert.Equal(0, player.Crosses);
        player.Waits(0.2).SeesCross();
        Assert.Equal(home, flower.StagePosition);

        // The hold is not needed a second time; the flower stays at once, and the level is solved a second later.
        player.Presses(flower).MovesTo("hive").Releases().Waits(0.5);
        Assert.NotEqual(home, flower.StagePosition);
        Assert.False(DataManager.isCompleted);
        // This makes 1.1 s since the release, just past the second.
        player.Waits(0.6);
        Assert.True(DataManager.isCompleted);
        player.SeesNoCross().Wins(within: 9);
    }
}
