/*
 * Checks level 84, where a long enough hold on the plane brings its wheels down and leads to the
 * win. A ratchet sound marks the wheels, so its count shows whether a hold worked.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class GroundedPlaneTests
{
    [Fact]
    public void AShortPressOnlyRocksThePlaneAndTheWrongThingsFlyBack()
    {
        using var player = Player.AtLevel(84).Waits(1);
        var plane = player.Find("plane");
        var home = plane.StagePosition;

        // The 4 s wait gives a wrongly accepted press time to be heard before the remote is tried.
        player.Holds("plane", 0.3).Waits(4).Drags("remote", to: "plane").SeesCross().Waits(1);

        Assert.Equal(home, plane.StagePosition);
        Assert.DoesNotContain(Sounds.Ratchet, player.Phone.Heard);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void AfterTheWheelsComeDownTheItemsStayPutAndASecondHoldStartsNothing()
    {
        using var player = Player.AtLevel(84).Waits(1);
        var battery = player.Find("battery");
        var home = battery.StagePosition;

        player.Holds("plane", 1).Presses("battery").MovesBy(0, 150).Releases().Waits(0.5);
        Assert.Equal(home, battery.StagePosition);

        player.Holds("plane", 1);
        // The count covers the whole level, so one ratchet means that the second hold added none.
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Ratchet));
        Assert.False(DataManager.isCompleted);
        player.Wins();
    }
}
