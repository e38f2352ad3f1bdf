/*
 * Checks which nodes hear of a finger, and in what order. The tests land, slide and lift fingers
 * at places measured from the middle of the stage, while spies and buttons write what they hear
 * into the Diary. Saw compares the entries made since the Saw before it, so an empty Saw means
 * that nothing was heard in between.
 */
namespace Quibblix.Engine.Tests;

public sealed class FingerRoutingTests : StageTest
{
    [Fact]
    public void AWobbleIsATapAndDropsNothing()
    {
        Put(Square("item").With(new DragSpy(Diary), new DropSpy(Diary)));
        Land(0, 0);
        // The finger is now 5 units from where it landed, too little to begin a drag, so the
        // node's own DropSpy has nothing to hear.
        Slide(4, 3);
        Lift(4, 3);
        Saw("item pressed", "item released", "item tapped");
    }

    [Fact]
    public void AReleaseSendsReleasedTappedDroppedEndedAndLeftInThatOrder()
    {
        Put(Square("table").Sized(600, 600).With(new DropSpy(Diary))
            .Holding(Square("item").With(new DragSpy(Diary), new CrossingSpy(Diary))));
        Land(0, 0);
        Slide(200, 0);
        Saw("item entered", "item pressed", "item began", "item dragged");

        // The item has moved along and is still under the finger, so it is tapped even after a
        // drag of 200. The drop is told before the drag ends, so the table hears of it while the
        // item's drag is still open.
        Lift(200, 0);
        Saw("item released", "item tapped", "table got item", "item ended", "item left");
    }

    [Fact]
    public void ADraggedNodeStaysUnderTheFingerInAScaledParentWithOneEventAStep()
    {
        Put(new Node().Scaled(-2, 2).Turned(30).Holding(Square("item").With(new DragSpy(Diary)).As(out var item)));
        Land(0, 0);
        Slide(5, 0);
        // Both moves wait for the same step and are merged into one event. Its delta also covers
        // the 5 units slid before the drag began, or the item would trail behind the finger.
        Feed(new InputEvent.TouchMove(0, Screen.FromStage(new(40, 0))), new InputEvent.TouchMove(0, Screen.FromStage(new(90, -70))));
        Steps(3);
        Saw("item pressed", "item began", "item dragged");
        AssertNear(new(90, -70), item.StagePosition);
    }

    [Fact]
    public void EventsGoToEachEnabledHandlerOfTheNearestAncestorThatHasOne()
    {
        // The face has no handler, so the press climbs to this node. Its two enabled buttons both
        // hear of it, and the outer button does not, as the climb ends here.
        var middle = new Node()
            .With(new Button(Noting("first")), new Button(Noting("disabled")) { Enabled = false }, new Button(Noting("second")));
        Put(new Node().With(new Button(Noting("outer"))).Holding(middle.Holding(Square("face"))));
        Land(0, 0);
        Lift(0, 0);
        Saw("first", "second");

        Land(0, 0);
        // The lift is off the button, so the press that began on it makes no click.
        Lift(200, 0);
        Saw();
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AButtonTakesNoTapFromAFingerThatLandedBeforeItWasThere(bool landsFirst, bool clicks)
    {
        // Something else on the node takes the press from the start; the button that acts on the tap comes later.
        var button = new Button(Noting("clicked")) { Enabled = false };
        Put(Square("button").With(new DragSpy(Diary), button));
        if (landsFirst)
            Land(0, 0);
        button.Enabled = true;
        if (!landsFirst)
            Land(0, 0);
        Lift(0, 0);
        Assert.Equal(clicks, Diary.Contains("clicked"));
    }

    [Fact]
    public void AfterTheButtonsAreSteadiedAQuickTapDoesNothingAndALaterOneClicks()
    {
        Put(Square("button").With(new Button(Noting("clicked"))));
        Steps(Button.SteadySteps);
        Stage.SteadyButtons();
        Land(0, 0);
        Lift(0, 0);
        Saw();

        // This wait alone makes taps count again; nothing has to be called to end the steadying.
        Steps(Button.SteadySteps);
        Land(0, 0);
        Lift(0, 0);
        Saw("clicked");
    }

    [Theory]
    [InlineData(true, 150)]
    [InlineData(false, 0)]
    public void ASecondFingerHasItsOwnDragOnlyWithMultiTouch(bool multiTouch, float secondMoves)
    {
        Stage.Touches.MultiTouch = multiTouch;
        var first = Put(Square("first").At(-200, 0).With(new DragSpy(Diary)));
        var second = Put(Square("second").At(200, 0).With(new DragSpy(Diary)));
        Land(-200, 0);
        Land(200, 0, id: 1);
        Assert.Equal(multiTouch ? 2 : 1, Stage.Touches.Count);

        // Without multi-touch the second finger stays ignored even after the first has lifted, so
        // its node keeps a y of 0.
        Lift(-200, -90);
        Slide(200, 150, id: 1);
        Assert.Equal((-90, secondMoves), (first.Y, second.Y));
    }

    [Theory]
    [InlineData("faded away", "front")]
    [InlineData("decoration", "back")]
    [InlineData("graphic disabled", "back")]
    [InlineData("invisible", "back")]
    [InlineData("clipped", "back")]
    public void WhatAFingerHits(string how, string expected)
    {
        Put(Square("back").Blocking());
        // The frame reaches 5 units from its middle and the front square well past 30. A finger at
        // (30, 30) is therefore on the square but outside the frame, which matters just when the
        // frame clips.
        var frame = Put(new Node().Sized(10, 10).Holding(Square("front").As(out var front)));
        front.Alpha = how == "faded away" ? 0 : 1;
        front.Blocks = how != "decoration";
        front.Get<HitArea>().Enabled = how != "graphic disabled";
        frame.Visible = how != "invisible";
        frame.ClipsChildren = how == "clipped";

        Assert.Equal(expected, HitAt(30, 30));
    }
}
