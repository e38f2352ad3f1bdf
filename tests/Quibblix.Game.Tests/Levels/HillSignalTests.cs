using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L088;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class HillSignalTests
{
    /// <summary>A point of the sky, over nothing but the landscape.</summary>
    static readonly Vector2 Sky = new(0, 250);

    [Fact]
    public void TheLandscapeScrollsOnlyOnceHeldAndNoFurtherThanItsEnds()
    {
        using var player = Player.AtLevel(88);
        var landscape = player.Find("landscape");

        // The part of a drag made before the hold has lasted 0.2 s is lost; the rest of the same drag scrolls.
        player.Presses(Sky).MovesBy(-100, 0, seconds: 0.1).Waits(0.15).MovesBy(-100, 0, seconds: 0.3).Releases();
        Assert.Equal(-100, landscape.X, 1);

        // Each drag from one side of the screen to the other, and a little up and down.
        foreach (var (side, end) in ((int, float)[])[(-1, Level88Bg.Leftmost), (1, Level88Bg.Rightmost)])
        {
            for (var drag = 0; drag < 3; drag++)
                player.Presses(new Vector2(-side * 320, 250)).MovesBy(side * 640, 80, seconds: 0.6).Releases();
            Assert.Equal(new Vector2(end, 0), landscape.Position);
        }

        // Far to the left of the valley, a cow grazes, and answers a finger.
        player.Taps("cow").Waits(0.6);
        Assert.Contains(Sounds.Moo, player.Phone.Heard);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, HillSignalClips.Far)]
    public void HePassesTheFootOfTheHillFarAwayOnlyWhenTheHillIsInView(bool scrolled, float scale)
    {
        using var player = Player.AtLevel(88);
        var man = player.Find("ManQuestion");
        if (scrolled)
            player.Presses(Sky).Waits(0.3).MovesBy(-350, 0).Releases();

        // Up the slope but short of its top: still no signal.
        player.Presses(man).MovesBy(280, 40).Waits(0.3);
        Assert.Equal(scale, man.Scale.X, 0.01f);

        var crosses = player.Crosses;
        player.Releases().Waits(0.5);
        Assert.Equal(crosses + 1, player.Crosses);
        Assert.Equal(1, man.Scale.X, 0.01f);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void TheFailedCallRepeatsUntilTheAnswerVideoBeginsWhichAloneEndsTheLevel()
    {
        using var player = Player.AtLevel(88);
        int Calls() => player.Phone.Heard.Count(sound => sound == SignalSounds.NoSignal);
        var answer = player.Find("answer").FindBelow<AlphaVideoPlayer>().Single();

        // His own video loops on and on: the failed call every five loops of its 2.4 s, and no win.
        player.Waits(25);
        Assert.Equal(3, Calls());
        Assert.False(DataManager.isCompleted || answer.Shown);

        player.Presses(Sky).Waits(0.3).MovesBy(-420, 0).Releases().Drags("ManQuestion", to: "hilltop");
        player.WaitsUntil(() => answer.Shown, "the answer video");
        Assert.Contains(SignalSounds.Connected, player.Phone.Heard);

        var steps = 0;
        player.Stepped += () => steps++;
        player.Wins();
        Assert.Equal(3.5, steps / (double)Clock.StepsPerSecond, 0.1);
        Assert.Equal(3, Calls());
    }
}
