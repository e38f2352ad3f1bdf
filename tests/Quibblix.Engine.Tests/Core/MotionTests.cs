/*
 * Checks that motions are offsets laid over a node's own position, that cues fire once a round,
 * and that a StateMachine moves between states by triggers, flags and finished motions. Held
 * supplies an offset that stays the same for its whole second, so a place on the stage tells which
 * motions are at work. Machine builds the three states that the machine tests share.
 */
namespace Quibblix.Engine.Tests;

public sealed class MotionTests : StageTest
{
    [Fact]
    public void MotionsAddToEachOtherAndToThePositionAndLeaveNoTrace()
    {
        var node = Put(new Node().At(100, 0).Looping(Held(10)));
        node.Perform(Held(5));
        Steps(10);
        // X keeps the node's own 100, while the stage position adds the looping 10 and the one-off
        // 5.
        Assert.Equal((100, 115), (node.X, node.StagePosition.X));

        Steps(70);
        Assert.Equal(110, node.StagePosition.X);

        node.StopPerforming();
        Steps(15);
        Assert.Equal(100, node.StagePosition.X);
    }

    [Fact]
    public void AOneOffMotionThatWasSetLoopingIsStillKnownAsItself()
    {
        var motion = Held(10);
        var node = Put(new Node().Looping(motion).Looping(motion));
        Steps(100);
        // Setting the same motion twice gives 10 and not 20, and it is still there after its one
        // second because it loops.
        Assert.Equal(10, node.StagePosition.X);

        node.StopPerforming(motion);
        Steps(15);
        Assert.Equal(0, node.StagePosition.X);
    }

    [Fact]
    public void CuesAreCalledOnceEachTimeRoundNestedOnesToo()
    {
        var stride = Motion.Loop(0.4).Cue(0.1, Noting("foot"));
        // The inner loop of 0.4 seconds fits twice into the 0.8, so feet fall at 0.1 and 0.5 in
        // each outer round; 120 steps are two rounds.
        Put(new Node().Looping(Motion.Loop(1).Cue(0, Noting("start")).Play("", stride, to: 0.8)));
        Steps(120);
        Saw("start", "foot", "foot", "start", "foot", "foot");
    }

    [Fact]
    public void ATriggerIsUsedUpByItsLinkAndAFlagHoldsItsState()
    {
        var machine = Machine();
        machine.Fire("jump");
        Steps(31);
        Assert.Equal(("jump", 0.5f, 50), (machine.Current, machine.Progress, machine.Node.StagePosition.X));

        Steps(45);
        Assert.Equal(("idle", 0), (machine.Current, machine.Node.StagePosition.X));

        machine.Set("running", true);
        Steps(200);
        // After 200 steps the machine would have jumped again if the trigger had not been used up.
        Assert.Equal("run", machine.Current);
        machine.Set("running", false);
        Steps();
        Assert.Equal("idle", machine.Current);
    }

    [Fact]
    public void ADisabledMachineFreezesAndAHiddenOneStartsAfresh()
    {
        var machine = Machine();
        machine.Play("jump");
        Steps(31);
        machine.Enabled = false;
        Steps(100);
        Assert.Equal(("jump", 0.5f, 50), (machine.Current, machine.Progress, machine.Node.StagePosition.X));

        machine.Enabled = true;
        machine.Node.Active = false;
        // No step is taken between hiding and showing, yet the machine goes back to its first
        // state.
        machine.Node.Active = true;
        Steps();
        Assert.Equal(("idle", 0), (machine.Current, machine.Node.StagePosition.X));
    }

    static Motion Held(double x) => Motion.Lasting(1).MoveX("", (0, x));

    /// <summary>
    /// A jump needs its trigger and leaves for idle when its motion ends; run lasts as long as its
    /// flag is set.
    /// </summary>
    StateMachine Machine() => Put(new Node()).Attach(new StateMachine()
        .State("idle", Motion.Loop(1)).State("jump", Held(50)).State("run", Held(20))
        .Link("idle", "jump", machine => machine.Fired("jump")).Then("jump", "idle").While("running", "run", otherwise: "idle"));
}
