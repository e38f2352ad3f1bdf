/*
 * Checks clips, state machines, jointed rigs and particles by running a stage for a counted number
 * of steps and then reading their state. Sixty steps make a second and a clip counts thirty frames
 * in it, so the expected numbers follow from the step counts. A motion spends its first step on
 * time zero, which is why 31 steps show it at 0.5 seconds.
 */
using SkiaSharp;

namespace Quibblix.Engine.Tests;

public sealed class AnimationTests : StageTest
{
    static readonly Motion Rise = Motion.Lasting(1).MoveY("dot", (0, 0), (1, 60, Ease.Linear));

    static Node Dot() => new Node().Holding(new Node("dot"));

    [Fact]
    public void FrameZeroIsSeenAfterARestartEvenWhileThePictureIsOff()
    {
        var player = new ClipPlayer { Clip = new(Dot, Rise), PlaysAtOnce = true };
        var script = Put(new Node().With(new ClipPicture { Enabled = false }, player)).Attach(new Script());
        Assert.Equal(-1, player.Frame);
        Steps(40);
        Assert.Equal(19, player.Frame);

        var seen = new List<int>();
        // The zero delay makes the restart happen inside a step, ahead of the sampling timer. That
        // step's sample is -1, the next two are 0 and the fourth is 1, as a frame lasts two steps.
        script.After(0, player.Restart);
        script.Every(0, Clock.StepLength, () => seen.Add(player.Frame));
        Steps(4);

        Assert.Equal([-1, 0, 0, 1], seen);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void AClipRaisesItsEndAndCuesOnceARound(bool loops, int rounds)
    {
        var player = new ClipPlayer { Clip = new(Dot, Rise.Cue(0.5, () => Diary.Add("cue"))), PlaysAtOnce = true, Loops = loops };
        player.ReachedEnd += () => Diary.Add("end");
        Put(new Node().With(new ClipPicture(), player));
        // 190 steps are three rounds of 60 and ten more, too few to reach the fourth round's cue
        // at 0.5 seconds.
        Steps(190);

        Assert.Equal(Enumerable.Repeat<string[]>(["cue", "end"], rounds).SelectMany(pair => pair), Diary);
        Assert.Equal(loops, player.IsPlaying);
    }

    [Fact]
    public void AStateMachineFollowsItsParametersAndFreezesWhenDisabled()
    {
        var machine = new StateMachine().State("rest", Motion.Loop(1)).State("rise", Rise)
            .Link("rest", "rise", m => m.Fired("go")).Then("rise", "rest");
        var dot = Put(Dot().With(machine))["dot"];

        machine.Fire("go");
        Steps(31);
        machine.Enabled = false;
        Steps(30);
        Assert.Equal(30, dot.StagePosition.Y, 0.01f);

        machine.Enabled = true;
        // Half the rise is still to run, so 30 of these steps end it and the link leads back to
        // rest, where its offset is gone.
        Steps(60);
        Assert.Equal(("rest", 0f), (machine.Current, dot.StagePosition.Y));
    }

    [Fact]
    public void AJointTurnsAboutItsPointAndLooksTheSameOnceCached()
    {
        var rig = Put(Rig.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 200 100">
              <g fill="#FF0000"><g id="arm" data-joint="50 0"><rect x="50" y="-10" width="140" height="20"/></g></g>
              <circle cx="50" r="15" fill="#0000FF"/>
            </svg>
            """).ToNode());
        rig["arm"].Angle = 90;

        for (var frame = 0; frame < 5; frame++)
        {
            using var photograph = Stage.Photograph();
            using var pixels = SKBitmap.FromImage(photograph);
            // Takes places from the screen's middle with y upwards. Turned by 90, the bar stands
            // at x 50 from y 0 to 140, with the circle over its foot.
            SKColor At(int x, int y) => pixels.GetPixel(Screen.Width / 2 + x, Screen.Height / 2 - y);
            Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Red, SKColors.White], [At(50, 5), At(50, 60), At(50, 130), At(120, 0)]);
        }
    }

    [Fact]
    public void ParticlesKeepToTheirRateAndDieAway()
    {
        var look = Drawing.Record(new(-1, -1, 1, 1), _ => { });
        var particles = Put(new Node()).Attach(new Particles(look) { Rate = 30, Life = (1, 1) });
        // With 30 born a second and a life of one second, about 30 are alive at a time; the 62
        // steps further down outlast the youngest.
        Steps(180);
        Assert.InRange(particles.Count, 29, 31);
        particles.IsPlaying = false;
        Steps(62);
        Assert.Equal(0, particles.Count);
    }
}
