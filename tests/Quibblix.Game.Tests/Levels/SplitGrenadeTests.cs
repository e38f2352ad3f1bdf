/*
 * Plays level 64, where dragging the grip and letting go throws a grenade, and a tap in flight
 * splits it into two pieces. The sideways part of the drag decides where it comes down, and the
 * wait before the tap decides at which point of the flight it splits. A throw that fails ends in a
 * cross and then a restart.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SplitGrenadeTests
{
    [Fact]
    public void WhileTheGrenadeFliesTheRestartButtonTakesNoTouchesAndLeftAloneItGoesOffWithACross()
    {
        using var player = Player.AtLevel(64);
        var level = DataManager.gm.leveObject;

        player.Presses("grip").MovesBy(-40, -140).Releases().Waits(0.3).Taps("RestartButton").Waits(0.5);
        // This compares references, so a level rebuilt by the restart button would fail it.
        Assert.Same(level, DataManager.gm.leveObject);

        player.SeesCross(within: 2);
        Assert.True(player.CanSee("shots/blast"));
        player.SeesRestart(within: 4);
    }

    [Fact]
    public void AGrenadeThatComesBackDownAtTheSheriffsFeetOnlyFizzles()
    {
        using var player = Player.AtLevel(64);

        player.Presses("grip").MovesBy(0, -150).Releases().SeesCross(within: 3);

        Assert.False(player.CanSee("shots/blast"));
        Assert.DoesNotContain(player.Find("blasted").FindBelow<AlphaVideoPlayer>(), death => death.Shown);
        player.SeesRestart(within: 4);
    }

    [Fact]
    public void ThePiecesOfTheSplitFlyOnlyByTheirOwnPushNotByTheGrenadesSpeed()
    {
        using var player = Player.AtLevel(64);

        // Tapped on its way up, when it is fastest.
        player.Presses("grip").MovesBy(0, -150).Releases().Waits(0.1).Taps("shots/grenade");

        var pieces = player.Find("shots").Children.Where(node => node.Name == "piece").Select(piece => piece.Get<Body>().Velocity).ToList();
        Assert.Equal(2, pieces.Count);
        // Speed kept from the climb would push Y out of this narrow band. The X ranges mirror each
        // other, so the first piece goes left and the second right.
        Assert.All(pieces, velocity => Assert.InRange(velocity.Y, -2, 1));
        Assert.InRange(pieces[0].X, -2, -1.2f);
        Assert.InRange(pieces[1].X, 1.2f, 2);
    }

    [Fact]
    public void AClickBesideTheFlyingGrenadeStillSplitsIt()
    {
        using var player = Player.AtLevel(64);
        player.Presses("grip").MovesBy(0, -150).Releases().Waits(0.6);

        // The tap lands 85 units from the grenade's centre, the length of (75, 40), and must still
        // count.
        player.Taps(player.Find("shots/grenade").StagePosition + new Vector2(75, 40));

        Assert.Equal(2, player.Find("shots").Children.Count(node => node.Name == "piece"));
    }

    [Fact]
    public void ASplitOfAGrenadeThrownAsideMissesTheKillersWithACrossAndTheLevelStartsAgain()
    {
        using var player = Player.AtLevel(64);

        // Only the 30 units sideways set this apart from a straight throw.
        player.Presses("grip").MovesBy(-30, -150).Releases().Waits(0.6).Taps("shots/grenade").SeesCross(within: 4);

        Assert.DoesNotContain(player.Find("blasted").FindBelow<AlphaVideoPlayer>(), death => death.Shown);
        Assert.False(player.SeesSuccessPanel);
        player.SeesRestart(within: 3);
    }
}
