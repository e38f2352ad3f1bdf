/*
 * Checks drags, drops, hits and crossings with Witness and Gate components that write into the
 * Diary. Fingers act at places measured from the middle of the stage, and a change made between
 * two finger calls shows how a touch in progress takes it. Hit tests ask the stage directly which
 * node lies at the middle of the screen.
 */
namespace Quibblix.Engine.Tests;

public sealed class FingerTests : StageTest
{
    [Fact]
    public void ADraggedThingStaysUnderTheFingerAndTheTargetHearsOfTheDropFirst()
    {
        Put(Square("slot", 200, 100).With(new Witness(Diary)));
        var item = Put(new Node().Scaled(2).Turned(90)).Add(Square("item").With(new Witness(Diary)));

        Land(0, 0);
        Slide(5, 0);
        AssertNear(Vector2.Zero, item.StagePosition);
        Lift(200, 100);

        AssertNear(new(200, 100), item.StagePosition);
        // The slot hears of the drop before the item's drag ends, and the dragged item gets no
        // tap.
        Assert.Equal(["item pressed", "item released", "slot got item", "item drag ended"], Diary);
    }

    [Fact]
    public void AComponentDisabledInMidDragGetsNoMore()
    {
        var item = Put(Square("item").With(new Witness(Diary), out var witness));
        Land(0, 0);
        Slide(50, 0);
        witness.Enabled = false;
        Slide(100, 0);
        // Enabling the witness again does not take the drag up: the item stays at 50, where it was
        // when the witness was disabled, and hears of no end.
        witness.Enabled = true;
        Lift(150, 0);

        Assert.Equal(50, item.X);
        Assert.DoesNotContain("item drag ended", Diary);
    }

    [Fact]
    public void WhatIsHit()
    {
        var back = Put(Square("back").Blocking());
        var front = Put(new Node().With(new Witness(Diary))).Add(Square("front").Faded(0));
        // Lies on top, but neither blocks nor has a handler, so the hit passes through it. The
        // front square is hit although faded to nothing, because its parent has a handler.
        Put(Square("decoration"));
        Assert.Same(front, Hit());

        var layer = back.Attach(new Layer(1));
        Assert.Same(back, Hit());

        // Puts the back square under the front one again, so that it can now be hit just because
        // the front's graphic is off.
        layer.Order = -1;
        front.Get<Graphic>().Enabled = false;
        Assert.Same(back, Hit());

        Node? Hit() => Stage.NodeAt(Screen.Size / 2);
    }

    [Fact]
    public void EnterAndLeaveFollowThePathBetweenSamples()
    {
        Put(Square("gate").With(new Gate(Diary)));
        Land(-300, 0);
        // Neither sample touches the gate; the line from -300 to 300 does.
        Slide(300, 0);
        Assert.Equal(["entered", "left"], Diary);
    }

    [Fact]
    public void AHeldNodeThatSwitchesItsHitsOffIsNotLeft()
    {
        // The witness writes into a list of its own, which leaves the gate's entries alone in the
        // Diary.
        Put(Square("item").With(new Gate(Diary), new Witness([])));
        Land(0, 0);
        Slide(300, 0);
        Assert.Equal(["entered"], Diary);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void TheMultiTouchSwitchDecidesWhetherASecondFingerCounts(bool multiTouch, int fingers)
    {
        Stage.Touches.MultiTouch = multiTouch;
        Put(Square("pad").With(new Witness(Diary)));
        Land(0, 0, id: 1);
        Land(10, 0, id: 2);
        Assert.Equal((fingers, fingers), (Stage.Touches.Count, Diary.Count));
    }

    [Fact]
    public void AnInstantTapIsSeenToLandAndThenToLift()
    {
        Put(Square("pad").With(new Witness(Diary)));
        // Fed without a step, so the landing and the lift wait together. The next step takes the
        // landing, and the lift is held back for the step after.
        Stage.Feed(new InputEvent.TouchDown(0, Screen.Size / 2));
        Lift(0, 0);
        Assert.True(Stage.Touches.JustLanded);
        Steps();
        Assert.True(Stage.Touches.JustLifted);
        Assert.Equal(["pad pressed", "pad released", "pad tapped"], Diary);
    }

    sealed class Gate(List<string> diary) : Component, ICrossingHandler
    {
        public void FingerEntered(Finger finger) => diary.Add("entered");
        public void FingerLeft(Finger finger) => diary.Add("left");
    }
}
