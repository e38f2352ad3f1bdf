/*
 * Plays level 179, where a long press frees the sun to slide sideways, and taking it behind the
 * mountain turns day into night. The tests make finger gestures through a Player and read the
 * outcome both from the scene and from the flags of the level's controller. Night() is the shared
 * way into the dark: it ends with the finger lifted.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L179;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class NightOwlTests
{
    /// <summary>
    /// Read anew at each call, so that after Restarts() the asserts look at whatever level object
    /// is current then.
    /// </summary>
    static Level179Ctrl Level() => DataManager.gm.leveObject!.Get<Level179Ctrl>();

    /// <summary>
    /// The 1.3 seconds outlast the long press; a move made at once leaves the sun at home and costs
    /// a cross.
    /// </summary>
    static Player Night(Player player) => player.Presses("Sun").Waits(1.3).MovesTo((270, 262)).Releases();

    [Fact]
    public void TheSunSlidesOnlyAfterTheLongPressAndOnlySidewaysAndByDayComesBackWithACross()
    {
        using var player = Player.AtLevel(179).Waits(1);
        var sun = player.Find("Sun");
        var home = sun.StagePosition;

        player.Presses(sun).MovesBy(120, -60).Releases().SeesCross().Waits(0.4);
        Assert.Equal(home, sun.StagePosition);

        // The finger goes 120 right and 80 down, but the downward part is dropped: the sun must
        // stand at home + (120, 0).
        player.Presses(sun).Waits(1.3).MovesBy(120, -80).Waits(0.1);
        Assert.Equal(home + new Vector2(120, 0), sun.StagePosition);
        player.Releases().SeesCross().Waits(0.4);
        Assert.Equal(home, sun.StagePosition);
        Assert.False(Level().IsHit);
    }

    [Fact]
    public void BehindTheMountainTheSunBringsNightAndTheOwlAndLetGoThenShowsNoCross()
    {
        using var player = Night(Player.AtLevel(179).Waits(1)).Waits(0.5).SeesNoCross();
        Assert.True(Level().IsHit);
        Assert.True(player.Find("NightBG").Active);
        // The pattern is false for null too, so a bird that is gone and one that is switched off
        // both pass.
        Assert.False(player.Stage.FindNamed("dayBird1") is { Active: true });
        player.Sees("owl", within: 4);
    }

    // The flag that the sun is behind the mountain was once kept for the whole run: restarted while a finger held the sun there,
    // the replay began with night falling at once.
    [Fact]
    public void ARestartWithTheSunHeldBehindTheMountainBeginsInDaylight()
    {
        // Night() will not do here, since it lifts the finger before the restart.
        using var player = Player.AtLevel(179).Waits(1).Presses("Sun").Waits(1.3).MovesTo((270, 262)).Pins((270, 262)).Waits(0.3);
        Assert.True(Level().isDrag179);
        Assert.True(Level().IsHit);

        player.Restarts().Waits(1.5);
        Assert.False(Level().isDrag179);
        Assert.False(Level().IsHit);
        Assert.False(player.Stage.FindNamed("NightBG") is { Active: true });
        Assert.True(player.Find("Sun").Visible);
    }

    [Fact]
    public void OnlyTheNightBirdsAndTheOwlCountAndTheWinStartsOnce()
    {
        using var player = Player.AtLevel(179).Waits(1);
        for (var i = 1; i <= 4; i++)
            player.Taps($"dayBird{i}");
        Night(player).Waits(3.6);
        for (var i = 1; i <= 4; i++)
            player.Taps($"nightBird{i}");
        Assert.False(DataManager.isCompleted);

        player.Taps("owl").Waits(0.1);
        Assert.True(Level().IsLevelfinish);
        var hoots = player.Phone.Heard.Count(sound => sound == Sounds.Owl);
        // Win() is called once more by hand; the hoots counted just before must not grow by the
        // time the level is won.
        Level().Win();
        player.Wins();
        Assert.Equal(hoots, player.Phone.Heard.Count(sound => sound == Sounds.Owl));
    }
}
