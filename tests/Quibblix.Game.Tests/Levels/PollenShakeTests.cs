/*
 * Plays level 80 through a scripted player to check the cloud that covers the sun and the shake
 * that the S key gives. The first test follows the cloud alone; the other two send the same key
 * with the sun covered and with it out, and compare what comes of it. Each test starts its own
 * player and lets a second pass before touching anything, and each assertion samples the stage at
 * one moment, so the waits between them are part of what is tested.
 */
using Quibblix.Desktop;
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class PollenShakeTests
{
    [Fact]
    public void TheCloudStaysOverTheSunUntilItHasBeenHeldAndTakesNoDragOnceItIsOff()
    {
        using var player = Player.AtLevel(80).Waits(1);
        var (cloud, sun) = (player.Find("cloud"), player.Find("sun"));
        var (home, sunrise) = (cloud.StagePosition, sun.StagePosition);

        // Pulled at once, without a hold, the cloud must not move at all, so the comparison is
        // exact.
        player.Presses("cloud").MovesBy(-220, -60).Releases().Waits(0.5);
        Assert.Equal(home, cloud.StagePosition);

        // Held, it comes loose and a short drag moves it; pushed off the sun by the next, it is blown back to where that one began,
        // and the sun comes out.
        player.Presses("cloud").Waits(0.8).MovesBy(-40, 0).Releases();
        var nudged = cloud.StagePosition;
        Assert.True(Vector2.Distance(nudged, home) > 30, "The held cloud did not move.");
        player.Presses("cloud").MovesBy(-200, -40).Releases().Waits(1.6);
        Assert.True(Vector2.Distance(cloud.StagePosition, nudged) < 1, $"The cloud is at {cloud.StagePosition}, not {nudged}.");
        Assert.True(Vector2.Distance(sun.StagePosition, sunrise) > 200, "The sun did not come out.");

        // The last hold is as long as the one that loosened the cloud before, so only the sun
        // being out can explain that it stays.
        var after = cloud.StagePosition;
        player.Presses("cloud").Waits(0.8).MovesBy(200, -100).Releases();
        Assert.Equal(after, cloud.StagePosition);
    }

    [Fact]
    public void AShakeInTheShadeOnlyMakesTheFlowerShiver()
    {
        using var player = Player.AtLevel(80).Waits(1);

        player.Hits(DeskKey.S).Waits(3);

        Assert.False(DataManager.isCompleted);
        Assert.False(player.CanSee("ButterFly"));
    }

    [Fact]
    public void AShakeOnceTheSunIsOutBringsTheVisitorsThenTheTickAndTheEnd()
    {
        using var player = Player.AtLevel(80).Waits(1);
        // One long drag clears the sun, and the wait shows that this alone does not complete the
        // level.
        player.Presses("cloud").Waits(0.8).MovesBy(250, -80).Releases().Waits(2.5);
        Assert.False(DataManager.isCompleted);

        // Later moments count from here: the butterfly comes between 2.9 and 3.1 s, the tick
        // between 5.4 and 5.6 s, and the panel between 6.4 and 6.7 s.
        player.Does(new DeskEvent.KeyDown(DeskKey.S)).WaitsUntil(() => DataManager.isCompleted, "the shake to count", atMost: 1);
        player.Waits(2.9);
        Assert.False(player.CanSee("ButterFly"));
        player.Waits(0.2);
        Assert.True(player.CanSee("ButterFly"));
        player.Waits(2.3);
        Assert.NotEqual("imageRight", DataManager.gm.obj?.Name);
        player.Waits(0.2);
        Assert.Equal("imageRight", DataManager.gm.obj?.Name);
        player.Waits(0.8);
        Assert.False(player.SeesSuccessPanel);
        player.Waits(0.3);
        Assert.True(player.SeesSuccessPanel);
    }
}
