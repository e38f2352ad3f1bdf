/*
 * Plays level 107, where a finger must cover the boy at the moment the girl turns from counting.
 * The tests time their touches by her counting video through CountedTo, not by time since loading,
 * because the count starts again after a failed search. They then read which video is shown to
 * tell whether he was hidden or caught. Pins, shakes and the bush are tried as other ways to touch
 * the scene.
 */
using Quibblix.Desktop;
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class HideAndSeekTests
{
    const int Level = 107;

    /// <summary>Seconds since she began the present count: her bubble starts with it.</summary>
    static double Counted(Player player) => Video(player, "numbers").videoPlayer.Time;

    static AlphaVideoPlayer Video(Player player, string name) => player.Find(name).Get<AlphaVideoPlayer>();

    /// <summary>
    /// Waits on the video's own clock, which goes back when a new count starts, so the target
    /// refers to the count now running.
    /// </summary>
    static Player CountedTo(Player player, double seconds) =>
        player.WaitsUntil(() => Counted(player) >= seconds, $"her count to reach {seconds} s");

    [Theory]
    [InlineData(5.9, false)]
    [InlineData(6.3, true)]
    public void OnlyAFingerOnHimAsSheTurnsHidesHim(double lifted, bool hidden)
    {
        using var player = Player.AtLevel(Level);
        // A value of -1 means that she has not turned yet; steps counts every simulated step from
        // here on.
        var (steps, turned) = (0, -1);
        player.Stepped += () =>
        {
            steps++;
            // Either video marks her turn, and the check on turned keeps the first such step even
            // though the video stays shown for many more.
            if (turned < 0 && (Video(player, "searching girl").Shown || Video(player, "finding girl").Shown))
                turned = steps;
        };
        // Pressed at 3 s because a finger that lands in the first two seconds of the count does
        // not hide him.
        CountedTo(player, 3).Presses("boy");
        CountedTo(player, lifted).Releases();
        if (hidden)
        {
            // She gives up; the tick comes three seconds after her search has begun, and the panel a second after that.
            Assert.True(player.Waits(0.2).Find("finger").IsOnShow, "The finger lifted after she had given up.");
            Assert.True(Video(player, "hidden boy").Shown, "He came out of hiding when the finger lifted.");
            player.Wins();
            Assert.Equal(0, player.Crosses);
            // At 60 steps a second this is 234 to 252 steps from her turn to the win: three
            // seconds of search, one more to the panel, and a little slack.
            Assert.InRange((steps - turned) / 60.0, 3.9, 4.2);
        }
        else
        {
            player.WaitsUntil(() => player.Crosses > 0, "a cross", atMost: 4);
            Assert.True(Video(player, "caught boy").Shown);
            // The cross comes about three seconds after her turn, without the further second that
            // the panel takes after a win.
            Assert.InRange((steps - turned) / 60.0, 2.9, 3.2);
            Assert.False(DataManager.isCompleted);
        }
    }

    [Fact]
    public void APinnedFingerHidesHimWithTheHandsFreeAndStaysAfterTheWin()
    {
        using var player = Player.AtLevel(Level);

        // The pin lands after the first two seconds, so it counts, and it has to keep holding
        // while the shake and the tap are made.
        CountedTo(player, 2.2).Pins("boy").Hits(DeskKey.S).Taps("bush");
        player.WaitsUntil(() => DataManager.isCompleted, "her to give up", atMost: 5);
        Assert.Equal(0, player.Crosses);

        // Pinning the same spot again lifts the pin; he must stay hidden because the level is
        // already won.
        player.Pins("boy").Waits(0.5);
        Assert.True(Video(player, "hidden boy").Shown, "He came out of hiding when the pin lifted.");
        player.Wins();
    }

    [Fact]
    public void AFingerThatLandedInTheFirstTwoSecondsDoesNotCountUntilItLandsAgain()
    {
        using var player = Player.AtLevel(Level);
        // Checks the test's own premise: the press that follows has to land inside the first two
        // seconds.
        Assert.InRange(Counted(player), 0, 1.9);

        player.Presses("boy");
        CountedTo(player, 6.2);
        Assert.True(Video(player, "finding girl").Shown, "A finger from before the boy could be covered hid him.");

        // Pressed again while she points at him, he ducks a moment later, steps out at the new count though the finger stays, and
        // is hidden when she turns next.
        player.Releases().Presses("boy").Waits(0.4);
        Assert.True(Video(player, "hidden boy").Shown);
        player.SeesCross(within: 3);
        Assert.True(Video(player, "waiting boy").Shown, "The new count should have shown him out of hiding.");
        player.WaitsUntil(() => DataManager.isCompleted, "her to give up", atMost: 7).Releases().Wins();
    }

    [Fact]
    public void AShakeRustlesTheParkAndHidesNobody()
    {
        using var player = Player.AtLevel(Level);
        var rustles = player.Phone.Heard.Count(sound => sound == Sounds.Rustle);

        player.Hits(DeskKey.S);
        Assert.Equal(rustles + 1, player.Phone.Heard.Count(sound => sound == Sounds.Rustle));
        Assert.Equal(0, player.Crosses);

        CountedTo(player, 6.2);
        // She finds him at 6.2 s, as she does with no finger on him, so the shake has had no
        // effect beyond its sound.
        Assert.True(Video(player, "finding girl").Shown, "A shake hid him.");
    }

    [Fact]
    public void TheBushSpringsBackWithACross()
    {
        using var player = Player.AtLevel(Level);
        var bush = player.Find("bush");
        var home = bush.StagePosition;

        player.Drags("bush", to: "boy").SeesCross().Waits(0.3);
        // The position is compared exactly, so the 0.3 s wait must be long enough for the spring
        // back to finish.
        Assert.Equal(home, bush.StagePosition);
    }
}
