using Quibblix.Game.Core;
using Quibblix.Levels.L085;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class WindUpPlaneTests
{
    [Fact]
    public void TheTailPullsBackOnlyAfterAHoldAndWithinItsStrokeAndItsReleaseWinsWithoutACross()
    {
        using var player = Player.AtLevel(85);
        var tail = player.Find("Toin");
        var home = tail.Position;

        // Without the hold it stays put, and the drag shows no cross: it is the right thing, only not yet taken hold of.
        player.Presses("Toin").MovesBy(80, 0).Releases().Waits(1).SeesNoCross();
        Assert.True(Vector2.Distance(home, tail.Position) < 0.01f);
        Assert.False(DataManager.gm.leveObject!.Get<Level85Ctrl>().IsToyWorking);

        // Held, it follows only sideways and no further than its stroke, back or forth.
        player.Presses("Toin").Waits(0.7).MovesBy(-60, 40, seconds: 0.3);
        Assert.Equal((125, -2.8828f), (tail.X, tail.Y));
        player.MovesBy(200, -80, seconds: 0.5);
        Assert.Equal((220, -2.8828f), (tail.X, tail.Y));
        player.MovesBy(-40, 0, seconds: 0.3);
        Assert.InRange(tail.X, 160, 200);

        player.Releases().Waits(0.3).SeesNoCross();
        Assert.True(DataManager.isCompleted);
        player.Wins();
    }

    [Fact]
    public void AHoldThenALiftAndALaterDragStillStartTheToy()
    {
        using var player = Player.AtLevel(85);

        player.Holds("Toin", 0.8).Waits(0.5).Drags("Toin", to: (300, -170)).SeesNoCross().Wins();
    }

    [Fact]
    public void EverythingElseOnTheApronSaysNoWithACrossAndStaysWhereItIs()
    {
        using var player = Player.AtLevel(85);

        foreach (var thing in (string[])["plane", "cart", "marshal"])
        {
            var place = player.Find(thing).StagePosition;
            player.Drags(thing, to: (-200, 0)).SeesCross().Waits(0.8);
            Assert.Equal(place, player.Find(thing).StagePosition);
        }
        Assert.False(player.SeesSuccessPanel);
    }
}
