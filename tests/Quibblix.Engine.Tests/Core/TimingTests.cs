/*
 * Pins down when timers, routines, tweens and life-cycle calls happen, by comparing the diary with
 * an exact list. The stage runs 60 steps to the second, so 0.1 seconds is 6 steps, and the tests
 * count steps rather than wait. They also cover what cuts a job short: a destroyed or hidden node,
 * a cancelled timer, a stopped clock or an exception.
 */
namespace Quibblix.Engine.Tests;

public sealed class TimingTests : StageTest
{
    [Fact]
    public void AStepRunsInputContactsUpdatesJobsAnimationAndDestructionInThatOrder()
    {
        Put(Square("a").Trigger(10, 10).With(new Witness(Diary)));
        // This node has no witness, so the contact is written once, from the side of "a".
        Put(new Node("b").Trigger(10, 10));
        var node = Put(new Node().With(new Script { Told = Diary.Add }, out var script));
        // Lets through "discarded" alone, so that this script's waking does not mix with the
        // entries of the first.
        var doomed = Put(new Node().With(new Script { Told = what => Diary.AddRange(what == "discarded" ? [what] : []) }));
        node.Perform(Motion.Lasting(1).Cue(0, () => Diary.Add("animation")));
        script.After(0, () => Diary.Add("timer"));
        // Asked for before the step, yet carried out at its end, as the last entry shows.
        doomed.Discard();

        Land(0, 0);

        Assert.Equal(["wake", "begin", "a pressed", "a met b", "step", "timer", "animation", "discarded"], Diary);
    }

    [Fact]
    public void JobsStopTheMomentTheirNodeIsDestroyed()
    {
        var parent = Put(new Node());
        var node = parent.Add(new Node().With(new Script(), out var script));
        // Falls due at the same 0.1 seconds as the timer, the wait and the fade below, so jobs
        // must stop even when their moment has come. It sits on a separate node, outside the part
        // that it destroys.
        Put(new Node()).Attach(new Script()).After(0.1, parent.Discard);
        script.After(0.1, () => Diary.Add("timer"));
        script.Run(Note("routine", Wait.Seconds(0.1)));
        node.FadeTo(0, 0.1).Then(() => Diary.Add("tween"));

        Steps(30);

        Assert.Equal(["routine began"], Diary);
        Assert.DoesNotContain(parent, Stage.Scenes.Lasting.Root.Children);
    }

    [Fact]
    public void HidingANodeEndsItsRoutinesButItsTweensLandExactlyAndInOrder()
    {
        var node = Put(new Node().With(new Script(), out var script));
        // Run carries the routine to its first wait at once, so "routine began" is written before
        // the node is hidden.
        script.Run(Note("routine", Wait.Seconds(0.1)));
        node.SlideTo(new(0.1f, 33.3f), 0.2).Then(() => Diary.Add("first"));
        node.FadeTo(0, 0.2).Then(() => Diary.Add("second"));
        // A tween of zero length finishes ahead of the two started before it.
        node.ScaleTo(2, 0).Then(() => Diary.Add("instant"));
        node.Active = false;

        Steps(6);
        // Six of the twelve steps have passed, so the fade from 1 to 0 stands halfway.
        Assert.Equal(0.5f, node.Alpha, 1e-4f);
        Steps(6);

        Assert.Equal(["routine began", "instant", "first", "second"], Diary);
        // Compared without tolerance: the tween must end on the target itself, not on a sum of
        // small moves.
        Assert.Equal(new(0.1f, 33.3f), node.Position);
    }

    [Fact]
    public void TimersStackAndAreCancelledByTheirMethod()
    {
        var script = Put(new Node()).Attach(new Script());
        // Rings after 0.1 seconds and then every 0.5, at steps 6 and 36; the next, at 66, falls
        // after the cancelling. The single timer adds step 12.
        script.Every(0.1, 0.5, Ring);
        script.After(0.2, Ring);
        script.After(2, () => Diary.Add("other"));

        Steps(60);
        // Naming the method again makes a new delegate, but delegates with the same target and
        // method are equal, so the timer is found.
        script.Cancel(Ring);
        Steps(120);

        Assert.Equal(["6", "12", "36", "other"], Diary);
    }

    [Fact]
    public void AFrozenClockHoldsAllButRealTimeWaits()
    {
        var script = Put(new Node()).Attach(new Script());
        Stage.Clock.Scale = 0;
        script.Run(Note("game", Wait.Seconds(0.1)));
        script.Run(Note("real", Wait.RealSeconds(0.1)));
        // Thirty steps are half a second, ample for both waits had the game clock been running.
        Steps(30);
        Assert.Equal(["game began", "real began", "real went on"], Diary);
    }

    [Fact]
    public void AScriptThatThrowsIsReportedAndTheStepGoesOn()
    {
        Stage.Faulted += (exception, node) => Diary.Add($"{node!.Name}: {exception.Message}");
        Put(new Node("bad")).Attach(new Script()).After(0, () => throw new InvalidOperationException("no"));
        Put(new Node()).Attach(new Script()).After(0, Ring);
        // The extra steps show that the timer that threw does not run again.
        Steps(3);
        Assert.Equal(["bad: no", "1"], Diary);
    }

    void Ring() => Diary.Add($"{Stage.Clock.Steps}");

    /// <summary>
    /// As an iterator it runs nothing until it is started, and the second entry appears only if the
    /// wait is allowed to finish.
    /// </summary>
    IEnumerable<Wait> Note(string name, Wait wait)
    {
        Diary.Add(name + " began");
        yield return wait;
        Diary.Add(name + " went on");
    }
}
