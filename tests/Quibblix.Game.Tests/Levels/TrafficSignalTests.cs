/*
 * Plays level 51, where a car must cross a road under a signal, through scripted touches on a
 * simulated phone. One test resumes a saved game on different screen sizes and reads the scene's
 * layout, while the other two start at the level and check crossing, reversing and the engine
 * sound.
 */
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class TrafficSignalTests
{
    [Theory]
    [InlineData(1536, 2048, 0.7, 0, true)]
    [InlineData(1668, 2224, 0.4, 0, true)]
    [InlineData(1600, 2560, 0.9, 0, false)]
    [InlineData(1080, 2340, 1, -80, false)]
    [InlineData(1080, 1920, 1, 0, false)]
    [InlineData(999, 1999, 1, 0, false)]
    public void ItsOwnTableOfScreensShrinksOrLowersTheSceneAndPicksTheButtons(int width, int height, float scale, float y, bool tablet)
    {
        var phone = Saves.AtLevel(51);
        // The size is set before the game resumes, so the scene is laid out for it from the start.
        phone.Device.Info = new(ScreenWidth: width, ScreenHeight: height);
        using var player = Player.Resuming(phone);
        var scene = player.Find("leveObject");

        // The scale may differ by less than 0.0001, while y must match exactly.
        Assert.Equal((scale, y), (scene.Scale.X, scene.Y), (a, b) => Math.Abs(a.Item1 - b.Item1) < 1e-4 && a.Item2 == b.Item2);
        Assert.Equal((tablet, !tablet), (player.CanSee("forwardTab"), player.CanSee("forward")));
    }

    [Fact]
    public void TheRoadStaysDangerousUntilTheSignalShowsGreen()
    {
        using var player = Player.AtLevel(51);
        player.Holds("forward", 1.25).Drags("streetLight", to: (-300, 100)).Drags("signal", to: (100, 60));

        // Even with both things dragged away, crossing now restarts the level, and the scripted
        // solution then runs from that fresh start.
        player.Taps("forward").SeesRestart();

        PlayScript.For(51).Solve(player);
        player.SeesNoCross().Wins();
    }

    [Fact]
    public void BackwardsTheCarStopsAtTheKerbAndTheEngineRunsOnlyForALongerHold()
    {
        using var player = Player.AtLevel(51);
        var car = player.Find("car");

        player.Taps("back").Taps("forward");
        Assert.DoesNotContain(Sounds.Engine, player.Phone.Heard);
        Assert.InRange(car.StagePosition.Y, -230, -200);

        player.Holds("forward", 1).Holds("back", 2);
        Assert.Contains(Sounds.Engine, player.Phone.Heard);
        // The car must stop at -96 or at most 128 / 60, about 2.13, below it.
        Assert.InRange(car.StagePosition.Y, -96 - 128 / 60f, -96);
    }
}
