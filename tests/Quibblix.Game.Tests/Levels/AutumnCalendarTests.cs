/*
 * Plays level 168, where calendar pages are pulled off until August brings autumn. The tests cover
 * the order of the pages, the stick that only shakes down green leaves, and the scenery that
 * answers taps. What happened is read from stage positions, from DataManager.isCompleted and from
 * the phone's list of sounds, which grows through a test and so shows whether something happened
 * twice.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class AutumnCalendarTests
{
    [Fact]
    public void TheTopPageTearsOnlyAfterItsLongPressAndSummerPagesOnlyBlowAway()
    {
        using var player = Player.AtLevel(168).Waits(1);
        var june = player.Find("June");
        var home = june.StagePosition;

        // Tapped or pulled at once, it stays pinned, and a tap shows a cross.
        player.Taps("June").SeesCross();
        // The whole stroke takes 0.3 s, too short to count as the long press, while the 1.2 s hold
        // further down is long enough.
        player.Presses("June").MovesBy(-60, -160, seconds: 0.3).Releases().Waits(0.5);
        Assert.Equal(home, june.StagePosition);

        player.Presses("June").Waits(1.2).MovesBy(-40, -120).Releases();
        // July needs no hold of its own once June is off. The wait lets both pages finish their
        // flight to their landings.
        player.Drags("July", to: (-120, -260)).Waits(3.2);
        Assert.Contains(player.Phone.Heard, sound => sound == Sounds.Rip);
        Assert.True(Vector2.Distance(player.Find("landing 1").StagePosition, june.StagePosition) < 1);
        Assert.True(Vector2.Distance(player.Find("landing 2").StagePosition, player.Find("July").StagePosition) < 1);
        Assert.False(DataManager.isCompleted);
        Assert.False(player.CanSee("autumn leaves"));
    }

    [Fact]
    public void TheStickShakesGreenLeavesDownOnceAndComesBackWithACross()
    {
        using var player = Player.AtLevel(168).Waits(1.2);
        var home = player.Find("stick").StagePosition;

        player.Presses("stick").MovesTo("crown").Waits(0.2);
        Assert.True(player.CanSee("green leaves"));
        player.Releases().SeesCross().Waits(0.5);
        Assert.Equal(home, player.Find("stick").StagePosition);

        // The leaves need time to go before the second shake, or the check could not tell old
        // leaves from new ones.
        player.Waits(5);
        Assert.False(player.CanSee("green leaves"));
        player.Presses("stick").MovesTo("crown").Waits(0.2);
        Assert.False(player.CanSee("green leaves"));
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Rustle);
        player.Releases().SeesCross();
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void LettingGoOfAugustBringsAutumnOnceEvenWhenItIsLetGoAgain()
    {
        using var player = Player.AtLevel(168).Waits(1);
        // June and July come off first, June after her hold, so that August's turn comes.
        player.Presses("June").Waits(1.2).MovesBy(-40, -120).Releases().Drags("July", to: (-120, -260));
        player.Drags("August", to: (40, -200)).Waits(0.5);
        Assert.True(DataManager.isCompleted);

        // Caught again in its flight and let go: no second autumn.
        player.Presses("August").MovesBy(30, -40).Releases();
        player.Waits(1);
        Assert.True(player.CanSee("autumn leaves"));
        player.Wins();
        // The extra seconds give a second cheer or clap time to be heard before they are counted.
        player.Waits(3);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Elder.Cheer);
        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Clap);
    }

    [Fact]
    public void TheParksNearThingsStillAnswerATouch()
    {
        using var player = Player.AtLevel(168).Waits(1);

        Assert.Empty(SceneryTouches.Silenced(player));
        var reachable = SceneryTouches.Reachable(player).Where(thing => thing.Spot is not null).ToList();
        // Without this check an empty list would skip the loop and the test would pass without a
        // single tap.
        Assert.NotEmpty(reachable);
        foreach (var (name, spot) in reachable)
        {
            // The count is taken anew before each tap, since the sounds of earlier taps stay in
            // the list.
            var heard = player.Phone.Heard.Count;
            player.Taps(spot!.Value).Waits(0.3);
            Assert.True(player.Phone.Heard.Count > heard, $"{name} did not answer.");
        }
    }
}
