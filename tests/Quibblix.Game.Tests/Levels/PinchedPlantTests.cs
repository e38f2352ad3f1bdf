/*
 * Plays level 175, where pinching the right plant small enough wins. Scrolls makes the pinch:
 * negative notches close the fingers, positive ones open them. The watering can and the sun are
 * the mistakes: they make the plants grow and the level start again, unless a pinch wins first.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class PinchedPlantTests
{
    const string Right = "right plant";

    [Fact]
    public void OnlyFingersClosingOnTheRightPlantShrinkItAndNothingEverEnlargesIt()
    {
        using var player = Player.AtLevel(175).Waits(1);
        var plant = player.Find(Right + "/pot");

        // Opening the fingers on the right plant, and closing them at two places away from it,
        // must change nothing.
        player.Scrolls(Right, 6).Waits(1.5).Scrolls((-170, -150), -6).Waits(1.5).Scrolls((0, 200), -6).Waits(1.5);
        Assert.Equal(1, plant.Scale.X);
        Assert.Equal(1, player.Find("left plant").Scale.X);

        player.Scrolls(Right, -3).Waits(1.5);
        var pinched = plant.Scale.X;
        Assert.InRange(pinched, 0.7f, 0.95f);
        player.Scrolls(Right, 4).Waits(1.5);
        Assert.Equal(pinched, plant.Scale.X);
        Assert.False(DataManager.isCompleted);

        // Shrinking adds up: three notches left the plant at 0.7 or more and unsolved, and five
        // further ones take it to between 0.6 and 0.65.
        player.Scrolls(Right, -5).Wins();
        Assert.InRange(plant.Scale.X, 0.6f, 0.65f);
    }

    [Fact]
    public void TheCanLetGoAnywhereWatersBothAndLocksTheSunThenTheLevelStartsAgain()
    {
        using var player = Player.AtLevel(175).Waits(1);
        var sun = player.Find("sun");
        var sunHome = sun.StagePosition;

        player.Drags("watering can", to: (-250, -200)).SeesCross().Waits(2);
        Assert.Contains(Sounds.Pour, player.Phone.Heard);
        Assert.Contains(Sounds.Grow, player.Phone.Heard);

        player.Drags("sun", to: (0, 262)).Waits(0.5);
        Assert.Equal(sunHome, sun.StagePosition);

        player.SeesRestart();
        Assert.False(player.SeesSuccessPanel);
    }

    [Fact]
    public void APinchThatWinsWhileBothGrowCallsOffTheRestart()
    {
        using var player = Player.AtLevel(175).Waits(1);

        player.Drags("sun", to: (0, 262)).SeesCross().Waits(3.5);
        Assert.Contains(Sounds.Grow, player.Phone.Heard);

        player.Scrolls(Right, -8).Wins();
        Assert.Equal(1, player.Crosses);
    }
}
