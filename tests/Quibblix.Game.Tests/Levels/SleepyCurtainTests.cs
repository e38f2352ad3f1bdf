using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L132;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SleepyCurtainTests
{
    static readonly Vector2 Curtain = new(-40, 150);

    static DragCurtain Drag() => DataManager.gm.leveObject!.FindBelow<DragCurtain>().Single();

    static Level132Ctrl Level() => DataManager.gm.leveObject!.Get<Level132Ctrl>();

    // A slow drag moves about a unit a step; a quick one flicks a long way in a few steps, so it takes several.
    public static TheoryData<string, int, float, double> Drags => new()
    {
        { "one slow drag", 1, -100, 1.5 },
        { "quick flicks", 6, -240, 0.12 },
    };

    [Theory, MemberData(nameof(Drags))]
    public void EveryStepOfADragToTheLeftGathersTheCurtainHoweverFastTheHand(string how, int strokes, float reach, double seconds)
    {
        using var player = Player.AtLevel(132);
        var curtain = Drag().curtain;
        for (var stroke = 0; stroke < strokes; stroke++)
            player.Presses(Curtain).MovesBy(reach, 0, seconds).Releases();

        Assert.True(Drag().FullyOpened, how);
        Assert.InRange(curtain.Scale.X, 0.075f, DragCurtain.Gathered);

        // Open, it gathers no further, and the sun wakes her.
        player.Presses(Curtain).MovesBy(-100, 0, 1).Releases();
        Assert.InRange(curtain.Scale.X, 0.075f, DragCurtain.Gathered);
        player.Wins();
    }

    [Fact]
    public void ADragTheOtherWayOnlySwaysItAndEachStepLeftGathersTheSame()
    {
        using var player = Player.AtLevel(132);
        var curtain = Drag().curtain;
        player.Presses(Curtain).MovesBy(150, 0).MovesBy(0, -150).Releases();
        Assert.Equal(1, curtain.Scale.X);
        Assert.Contains(Sounds.Rustle, player.Phone.Heard);

        // Once the drag is under way, ten steps of about a unit each take off ten shares, and the room grows lighter.
        var dark = Level().bg.Alpha;
        player.Presses(Curtain).MovesBy(-12, 0, 0.2);
        var width = curtain.Scale.X;
        player.MovesBy(-10, 0, 10 / 60.0);
        Assert.Equal(width - 10 * DragCurtain.Gather, curtain.Scale.X, 0.001f);
        Assert.True(Level().bg.Alpha < dark);
        player.Releases();
        Assert.False(Drag().FullyOpened);
    }

    [Fact]
    public void TheAlarmClockRingsAtHerEarAndComesBackWithACrossAndSheSleepsOn()
    {
        using var player = Player.AtLevel(132);
        var clock = player.Find("timepiece");
        var home = clock.StagePosition;
        var crosses = player.Crosses;

        player.Drags("timepiece", "girl").Waits(0.1);
        Assert.Equal(crosses + 1, player.Crosses);
        player.Waits(2.2);
        Assert.Contains(Sounds.AlarmClock, player.Phone.Heard);
        Assert.Equal(home, clock.StagePosition);
        Assert.True(Level().girlNormal.Shown);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void TheSunRisesOnceAndTheHornStillComesBackWhileItRises()
    {
        using var player = Player.AtLevel(132);
        var level = Level();
        player.Presses(Curtain).MovesBy(-100, 0, 1.5).Releases();
        Assert.True(level.SunUp);

        // A second opening changes nothing; the horn can still be carried until she wakes.
        level.FinalAnimation();
        var crosses = player.Crosses;
        player.Drags("horn", "girl").Waits(0.3);
        Assert.Equal(crosses + 1, player.Crosses);
        Assert.False(DataManager.isCompleted);

        player.Wins();
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Birdsong));
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Child.Yawn));
    }
}
