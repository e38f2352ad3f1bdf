/*
 * Checks routines, timers and tweens against the stage's step count, at sixty steps a second. The
 * node and its script are put on a fresh stage for each test, and NoteStep writes the current step
 * into the Diary.
 */
namespace Quibblix.Engine.Tests;

public sealed class JobTests : StageTest
{
    readonly Script script = new();
    readonly Node node;

    public JobTests() => node = Put(new Node().With(script));

    [Fact]
    public void ARoutineRunsAtOnceToItsFirstWaitAndItsWaitsLastWholeSteps()
    {
        script.Run(Routine());
        Saw("0");
        Steps(40);
        // The 0.2 seconds are 12 steps, counted from step 1, which gives 13.
        Saw("1", "13", "20");

        IEnumerable<Wait> Routine()
        {
            foreach (var wait in new[] { Wait.NextStep, Wait.Seconds(0.2), Wait.Until(() => Stage.Clock.Steps >= 20) })
            {
                NoteStep();
                yield return wait;
            }
            NoteStep();
        }
    }

    [Fact]
    public void ATimerThatRestartsItselfAtOnceRunsOnceAStep()
    {
        script.After(0, Again);
        Steps(3);
        Saw("1", "2", "3");

        void Again()
        {
            NoteStep();
            // Ends the chain if it ever ran on within one step, so the test would fail and not
            // hang.
            if (Diary.Count < 100)
                script.After(0, Again);
        }
    }

    [Fact]
    public void ATweenIsLinearAndStartsFromWhereTheNodeIsWhenItsDelayEnds()
    {
        node.SlideTo(new(200, 0), 1).Delayed(0.5);
        Steps(10);
        node.X = 100;
        // The delay ends after 30 steps, so 15 of 60 are done: a quarter of the way from 100 to
        // 200.
        Steps(35);
        AssertNear(new(125, 0), node.Position);
    }

    [Fact]
    public void EveryEaseLandsExactly() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        node.At(1234.567f, -9).SlideTo(new(0.1f, 0.7f), 0.13).Eased(ease);
        Steps(8);
        // Compared exactly, so a rounding error left over from 1234.567 would fail.
        Assert.Equal(new(0.1f, 0.7f), node.Position);
    });

    [Fact]
    public void TurningToAnAngleGoesTheShorterWay()
    {
        node.Turned(350).TurnTo(30, 1);
        Steps(30);
        // Half of the 40 degrees from 350 up to 30 is 370, read as 10.
        Assert.Equal(10, node.Angle, 0.01);
    }

    void NoteStep() => Diary.Add($"{Stage.Clock.Steps}");
}
