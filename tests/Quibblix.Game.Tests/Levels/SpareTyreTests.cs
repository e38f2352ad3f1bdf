using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SpareTyreTests
{
    [Fact]
    public void TheBackDoorOpensOnlyToTwoTapsWithinASecond()
    {
        using var player = Player.AtLevel(195);
        player.Taps("backDoor").Waits(1.2).Taps("backDoor").Waits(1.2);
        var open = player.Find("car")["Image2"];
        Assert.False(open.Active);

        player.Taps("backDoor").Waits(0.4).Taps("backDoor");
        Assert.True(open.Active);
        Assert.True(player.Find("spareInBoot").Active);
    }

    [Fact]
    public void EachToolWaitsForItsTurnAndComesBackWithACross()
    {
        using var player = Player.AtLevel(195);
        var flat = player.Find("flatTyre");
        var (wheel, spanner) = (flat.StagePosition, player.Find("spannerTool"));
        var spannerHome = spanner.StagePosition;

        // The flat tyre will not come off before the spare is out, and the spanner does nothing on it.
        player.Waits(1).Drags(flat, to: (200, -100)).SeesCross().Waits(0.5);
        Assert.Equal(wheel, flat.StagePosition);
        player.Drags(spanner, to: wheel).SeesCross().Waits(0.5);
        Assert.Equal(spannerHome, spanner.StagePosition);

        // The spare tyre cannot go on while the flat one is there.
        player.DoubleClicks("backDoor").Waits(0.3).Taps("spareInBoot").Waits(0.7);
        var spare = player.Find("spareTyre");
        var spareHome = spare.StagePosition;
        player.Drags(spare, to: wheel).SeesCross().Waits(0.5);
        Assert.Equal(spareHome, spare.StagePosition);

        // Off with the flat one, on with the spare, and the spanner now fits.
        player.Drags(flat, to: (0, 0)).Waits(0.5).Drags(spare, to: "Collider").SeesNoCross();
        Assert.False(DataManager.isCompleted);
        player.Drags(spanner, to: "Collider").SeesNoCross().Wins(within: 8);
    }

    [Fact]
    public void ThePumpAtWorkCannotBeGrabbedAgainAndComesBackOnceWithOneCross()
    {
        using var player = Player.AtLevel(195);
        var pump = player.Find("pump");
        var (home, atWork) = (pump.StagePosition, DataManager.gm.leveObject!["pumpAtWork"]);

        player.Waits(1).Drags(pump, to: "flatTyre").Waits(0.5);
        Assert.True(atWork.Active);

        // Where the unseen pump now stands, a second drag finds nothing to carry.
        var crosses = player.Crosses;
        player.Presses(pump.StagePosition).MovesBy(-200, 100).Releases().Waits(2.5);
        Assert.Equal(crosses + 1, player.Crosses);
        Assert.Equal(home, pump.StagePosition);
        Assert.False(atWork.Active);
    }
}
