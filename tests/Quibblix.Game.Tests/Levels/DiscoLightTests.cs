/*
 * Plays level 55 through a simulated player: scrolling on the ball makes it grow, and only with a
 * grown ball does the switch win. Every test opens its own player and lets the level run for a
 * moment before touching anything. Results are read from the ball's scale, the girl's stage
 * position and the running list of sounds heard, so an effect that must happen once is checked by
 * counting its sound.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class DiscoLightTests
{
    const string Ball = "disco ball", Switch = "light switch";

    /// <summary>
    /// Stage point that lies on the ball. The misses below it at (0, -120) and beside it at (-260,
    /// 232) show that the point decides.
    /// </summary>
    static readonly (double, double) Middle = (0, 232);

    [Fact]
    public void TheWheelOnTheBallMakesItBigOnceAndThenTheSwitchStartsTheDisco()
    {
        using var player = Player.AtLevel(55).Waits(1);

        // Pressed too early, the switch must not even click, so the later win is owed to the grown
        // ball.
        player.Taps(Switch).Waits(1);
        Assert.DoesNotContain(Sounds.Switch, player.Phone.Heard);

        player.Scrolls(Middle, 14).Waits(1.5);
        var size = player.Find(Ball).Scale.X;
        Assert.InRange(size, 1.8f, 2.1f);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Sparkle);

        // Grown once, it keeps its size whatever the fingers do next.
        player.Scrolls(Middle, -6).Waits(1.5);
        Assert.Equal(size, player.Find(Ball).Scale.X);

        player.Taps(Switch).Wins();
        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Clap);
    }

    [Fact]
    public void ASecondPressOfTheSwitchDoesNotStartTheMusicAgain()
    {
        using var player = Player.AtLevel(55).Waits(1);
        player.Scrolls(Middle, 14).Waits(1.5);

        // The second press falls half a second after the first, before the win is seen, when a
        // restart would add a second sound.
        player.Taps(Switch).Waits(0.5).Taps(Switch).Wins();

        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Switch);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Disco);
    }

    [Fact]
    public void FingersThatAreNotBothOnTheBallLeaveItSmall()
    {
        using var player = Player.AtLevel(55).Waits(1);

        player.Scrolls((0, -120), 14).Scrolls((-260, 232), 14).Waits(1.5);

        Assert.Equal(1, player.Find(Ball).Scale.X);
        player.Taps(Switch).Waits(5);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void TheGirlShowsHerCrossAtOnceAndWalksBackAMomentLater()
    {
        using var player = Player.AtLevel(55).Waits(1.5);
        var girl = player.Find("girl");
        var home = girl.StagePosition;

        player.Presses("girl").MovesBy(-150, 120).Releases();
        Assert.Equal(1, player.Crosses);
        // Of the drag by (-150, 120) only the sideways part moves her, so her height stays that of
        // home.
        Assert.Equal((home.X - 150, home.Y), (girl.StagePosition.X, girl.StagePosition.Y));

        // At 0.6 seconds she is still away from home; by 1.1 seconds she must be exactly there.
        player.Waits(0.6);
        Assert.NotEqual(home, girl.StagePosition);
        player.Waits(0.5);
        Assert.Equal(home, girl.StagePosition);
    }
}
