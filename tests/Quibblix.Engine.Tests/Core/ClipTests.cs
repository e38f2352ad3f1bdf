/*
 * Checks how a ClipPlayer prepares, plays, pauses, loops and changes its clip. The constructor
 * puts one player and its picture on the stage and notes the player's events in the Diary; each
 * test then drives the player and counts steps. Frame is -1 until the first step of playing, which
 * shows frame 0, and from there two steps make a frame.
 */
namespace Quibblix.Engine.Tests;

public sealed class ClipTests : StageTest
{
    static readonly Clip Roll =
        new(() => new Node().Holding(new Node("ball")), Motion.Lasting(1).MoveX("ball", (0, 0), (1, 60, Ease.Linear)));

    readonly ClipPlayer player = new() { Clip = Roll };
    readonly ClipPicture picture = new();

    public ClipTests()
    {
        Put(new Node().With(picture, player));
        player.Prepared += Noting("prepared");
        player.ReachedEnd += Noting("end");
    }

    /// <summary>
    /// Looked up at each use, because a change of clip builds a new cast; it needs a prepared
    /// player, as Cast may be null before.
    /// </summary>
    Node Ball => player.Cast!["ball"];

    [Fact]
    public void AClipPreparesWithoutPlayingThenPlaysPausesAndHoldsItsEnd()
    {
        player.Prepare();
        Steps(5);
        Saw("prepared");
        Assert.Equal(-1, player.Frame);

        player.Play();
        Steps(31);
        player.Pause();
        Steps(10);
        Assert.Equal(15, player.Frame);
        AssertNear(new(30, 0), Ball.StagePosition);

        player.Play();
        Steps(100);
        Saw("end");
        // The last of 30 frames is number 29, yet the ball rests at the motion's very end, 60, and
        // not at the 58 where that frame begins.
        Assert.Equal((29, false), (player.Frame, player.IsPlaying));
        AssertNear(new(60, 0), Ball.StagePosition);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void ScriptsSeeFrameZeroAfterARestartAndEachTimeRoundHoweverFastTheClock(float speed)
    {
        var frames = new List<int>();
        player.Loops = true;
        player.Play();
        Steps(20);
        Stage.Clock.Scale = speed;
        Put(new Node()).Attach(new Script()).Every(0, 0, () => frames.Add(player.Frame));
        player.Restart();
        Steps(130);

        Assert.Equal([-1, 0], frames.Take(2));
        // A frame number that falls marks a new round. Had a fast clock jumped from 25 to 3, the 3
        // would show up here beside the 0.
        var roundStarts = frames.Zip(frames.Skip(1)).Where(pair => pair.Second < pair.First).Select(pair => pair.Second);
        Assert.Equal([0], roundStarts.Distinct());
    }

    [Fact]
    public void AClipRunsOnUnseenAndShowsAtTheRightMoment()
    {
        picture.Enabled = false;
        player.Play();
        Steps(30);
        Assert.False(Ball.IsOnShow);

        picture.Enabled = true;
        Steps();
        Assert.True(Ball.IsOnShow);
        AssertNear(new(30, 0), Ball.StagePosition);
        Assert.Null(Stage.FindNamed("ball"));
    }

    [Fact]
    public void AnotherClipReplacesTheCastAndStartsFromItsBeginning()
    {
        player.Play();
        Steps(30);
        var old = Ball;
        // The player goes on playing, so one step is enough to prepare the new cast, discard the
        // old one and show frame 0.
        player.Clip = Roll with { Motion = Motion.Lasting(2) };
        Assert.Equal(-1, player.Frame);

        Steps();
        Saw("prepared", "prepared");
        Assert.Equal((0, 2, true), (player.Frame, player.Length, old.IsDiscarded));
    }
}
