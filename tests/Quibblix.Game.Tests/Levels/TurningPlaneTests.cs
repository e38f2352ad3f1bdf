using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class TurningPlaneTests
{
    // The controller and the scene each gave the plane a tap of its own, and one tap shook it twice over.
    [Fact]
    public void ATapOnThePlaneShakesItOnceWithItsSound()
    {
        using var player = Player.AtLevel(126).Waits(2);
        var plane = player.Find("flightNormal");
        Assert.Single(plane.Components.OfType<IPressHandler>());
        var heard = player.Phone.Heard.Count;
        player.Taps(plane).Waits(0.2);
        Assert.Contains(Quibblix.Game.Kit.Sounds.Plane, player.Phone.Heard.Skip(heard));
    }

    [Theory]
    [InlineData(1536, 2048, 0.7, 0)]
    [InlineData(1668, 2224, 0.95, 0)]
    [InlineData(1080, 2340, 1, -80)]
    [InlineData(1080, 1920, 1, 0)]
    public void ItsOwnTableOfScreensShrinksOrLowersTheScene(int width, int height, float scale, float y)
    {
        var phone = Saves.AtLevel(126);
        phone.Device.Info = new(ScreenWidth: width, ScreenHeight: height);
        using var player = Player.Resuming(phone);
        var scene = player.Find("leveObject");

        Assert.Equal(scale, scene.Scale.X, 4);
        Assert.Equal(y, scene.Y);
    }

    [Fact]
    public void TheBackButtonTurnsThePlaneOnlyWhileItCanPullUpAndNeverLeavesTheLevel()
    {
        using var player = Player.AtLevel(126);
        var back = DataManager.gm.hud.backButton.StageBounds.Centre;

        // The flight begins 1.7 s in, and 4.5 s later the plane is too low; the wait before the next flight counts as too low too.
        player.Waits(5.5).Taps(back).SeesCross(within: 4).Taps(back).Waits(1);
        Assert.False(DataManager.isCompleted);

        player.Taps(back);
        Assert.True(DataManager.isCompleted);
        player.Waits(1).Taps(back).Wins();
        Assert.False(DataManager.gm.levelSelector.Active);
    }
}
