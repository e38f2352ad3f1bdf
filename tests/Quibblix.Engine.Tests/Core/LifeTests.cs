/*
 * Checks when components wake and begin, when discarded nodes go, that waiting costs no memory,
 * and that a seed fixes the whole course of a game. Most tests change a node, take a step and look
 * at what the step did, because waking, beginning and removal are settled there. The seed test
 * builds stages of its own instead of using the inherited one.
 */
using Quibblix.Testing;

namespace Quibblix.Engine.Tests;

public sealed class LifeTests : StageTest
{
    [Fact]
    public void AComponentWakesWhenFirstActiveAndBeginsOnceBeforeItsFirstStep()
    {
        var node = Put(new Node().Hidden().Holding(new Node().With(new Script { Told = Diary.Add, Enabled = false }, out var script)));
        Steps();
        Saw();

        // Being active is enough to wake the script; it begins and steps after it is enabled too.
        node.Active = true;
        Steps();
        Saw("wake");

        script.Enabled = true;
        Steps();
        Saw("begin", "step");

        node.Active = false;
        Steps();
        node.Active = true;
        Steps();
        // One step is noted for two taken, as the inactive one passes in silence, and neither wake
        // nor begin comes a second time.
        Saw("step");
    }

    [Fact]
    public void AWaitingStepAllocatesNothing()
    {
        var script = Put(Square("figure").Looping(Motion.Loop(1).Turn("", (0, 0), (1, 90))).With(new Layer(), new Button()))
            .Attach(new Script());
        script.Every(0, 0.1, static () => { });
        script.Run([Wait.Until(static () => false)]);
        script.Node.FadeTo(0, 100);
        Land(0, 0);
        // Lets one-time allocations happen before the count starts. The timer, motion, fade,
        // routine and held finger all go on through the 120 steps measured.
        Steps(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Steps(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void TheSameSeedGivesTheSameGameAndAnotherSeedAnother()
    {
        Assert.Equal(Wander(seed: 7), Wander(seed: 7));
        Assert.NotEqual(Wander(seed: 7), Wander(seed: 8));

        static List<Vector2> Wander(int seed)
        {
            using var stage = new Stage(new TestPhone(seed).Device);
            var (fly, dice, path) = (stage.Scenes.Lasting.Root.Add(new Node()), stage.Device.Dice, new List<Vector2>());
            // Each roll sets a new goal every 0.2 seconds, so one differing throw changes the
            // path, which is compared place by place.
            fly.Attach(new Script()).Every(0, 0.2, () => fly.SlideTo(new(dice.Roll(-300, 300), dice.Between(-500, 500)), 0.15));
            for (var i = 0; i < 120; i++)
            {
                stage.Step();
                path.Add(fly.Position);
            }
            return path;
        }
    }

    [Fact]
    public void ADiscardedNodeStaysInPlaceUntilTheStepEnds()
    {
        var parent = Put(new Node().At(10, 0).Holding(new Node().At(5, 0).As(out var child)));
        child.Discard();
        Assert.Equal(15, child.StagePosition.X);
        Assert.Single(parent.Children);

        Steps();
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void ANodeDiscardedWhileItsTreeIsBeingBuiltDoesNotStayInIt()
    {
        var parent = new Node().Holding(new Node("spare"), new Node("kept"));
        // The node is not on a stage yet, so its removal has to wait for the first step after the
        // tree is put there.
        parent["spare"].Discard();
        Put(parent);
        Steps();

        Assert.Equal("kept", Assert.Single(parent.Children).Name);
    }
}
