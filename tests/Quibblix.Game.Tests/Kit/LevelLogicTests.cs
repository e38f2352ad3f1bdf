/*
 * Exercises the building blocks that levels share, such as drags, long presses, double taps and
 * curves, on small nodes placed into a running level. Each test puts its nodes in through Put,
 * plays gestures with the player and then reads positions, crosses or counters. Simulated time
 * matters throughout: waits decide whether an item can be touched yet and whether two taps belong
 * together.
 */
using Quibblix.Levels.Kit;
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;
using static Quibblix.Game.Core.Stagecraft;

namespace Quibblix.Game.Tests;

public sealed class LevelLogicTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each one starts with its own player and a fresh
    /// level 14, disposed of afterwards.
    /// </summary>
    readonly Player player = Player.AtLevel(14);

    public void Dispose() => player.Dispose();

    [Fact]
    public void AnItemIsUntouchableAtFirstThenFliesBackToItsPlaceWithACross()
    {
        var item = Put(Thing().Draggable());
        var (parent, index) = (item.Parent, item.SiblingIndex);
        // A later sibling keeps the item from being last, so putting it back at the end of its
        // parent would show as a wrong index.
        Put(Group());
        // This press comes before any wait, while the item still refuses touches, so the move
        // leaves it at 0.
        player.Presses((0, 300)).MovesBy(100, 0, 0.1);
        Assert.Equal(0, item.StagePosition.X);

        player.Releases().Waits(1).Presses(item).MovesBy(100, 0);
        // While it is dragged the item hangs under the overlay canvas, which is why its parent and
        // index have to be restored afterwards.
        Assert.Equal((100, "OverlayCanvas"), (MathF.Round(item.StagePosition.X), item.Parent!.Name));

        player.Releases().SeesCross();
        Assert.Equal((new Vector2(0, 300), parent, index), (item.StagePosition, item.Parent, item.SiblingIndex));
    }

    [Fact]
    public void LosingTheFocusEndsOnlyADragThatIsUnderWay()
    {
        var item = Put(Thing().Draggable());
        // The first 1.1 seconds get past the time in which an item cannot be touched. Looking away
        // then ends the drag with one cross, and the later release adds none.
        player.Waits(1.1).Presses(item).MovesBy(100, 0).LooksAway().Releases().Waits(1);
        Assert.Equal((1, 0), (player.Crosses, item.X));

        player.LooksAway().LooksAway();
        Assert.Equal(1, player.Crosses);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnItemVibratesOnlyIfTheSettingAllows(bool isOff)
    {
        DataManager.isVibrationOff = isOff;
        var item = Put(Thing().With(new GameItem { isVibrate = true, isWrongRequired = false }));
        player.Waits(1.1).Drags(item, to: (200, 300)).Waits(1);
        Assert.Equal(isOff ? 0 : 1, player.Phone.Vibrations.Count);
    }

    [Fact]
    public void ALongPressFiresOnceAndOnlyTheOneOnANodeMindsWhere()
    {
        var (anywhere, here) = (0, 0);
        var thing = Put(Thing()
            .With(new LongPress { onLongPress = () => anywhere++ }, new LongPressEventTrigger { onLongPress = () => here++ }));

        // Two holds of 0.6 seconds do not add up to one long press, and the hold of three seconds
        // below fires each handler once rather than repeatedly.
        player.Holds(thing, 0.6).Holds(thing, 0.6);
        Assert.Equal((0, 0), (anywhere, here));
        player.Holds(thing, 3);
        Assert.Equal((1, 1), (anywhere, here));
        // The finger leaves the 100-wide thing and comes back. That ends the press for
        // LongPressEventTrigger, and returning does not start it again, while LongPress still
        // fires.
        player.Presses(thing).MovesBy(200, 0).MovesBy(-200, 0).Waits(2).Releases();
        Assert.Equal((2, 1), (anywhere, here));
    }

    [Fact]
    public void ADoubleTapNeedsBothTapsWithinItsWindow()
    {
        var fired = 0;
        var thing = Put(Thing().With(new DoubleTap(() => fired++)));
        // The second wait lets the window of the second tap run out; without it that tap could
        // pair with the next one.
        player.Taps(thing).Waits(1.2).Taps(thing).Waits(1.2);
        Assert.Equal(0, fired);
        player.Taps(thing, times: 2);
        Assert.Equal(1, fired);
    }

    // In a level that zooms, the fingers of a pinch land on the target again and again, one beside the other; they are no taps.
    [Fact]
    public void ADoubleTapThatSkipsPinchesTakesAClickButNotTheFingersOfTheWheel()
    {
        var fired = 0;
        var thing = Put(Thing().With(new DoubleTap(() => fired++) { Window = 0.5f, SkipsPinches = true }));
        player.Scrolls(thing, 6).Scrolls(thing, -6);
        Assert.Equal(0, fired);
        player.DoubleClicks(thing);
        Assert.Equal(1, fired);
    }

    // Fixed windows run back to back from the start, and two plain taps count only within one. A double click counts wherever it
    // falls, even when its second click comes in the next window: a player at a desk cannot see where the windows end.
    [Theory]
    [InlineData(0.3, false, 1)]
    [InlineData(0.9, false, 0)]
    [InlineData(0.3, true, 1)]
    [InlineData(0.86, true, 1)]
    [InlineData(0.9, true, 1)]
    [InlineData(0.95, true, 1)]
    public void ADoubleClickCountsAcrossTheEndOfAFixedWindow(double into, bool isDoubleClick, int expected)
    {
        var fired = 0;
        // The pointer is in place before the thing exists, so the wait below alone sets how far
        // into the window the first tap falls.
        player.MovesTo((0, 300));
        var thing = Put(Thing().With(new DoubleTap(() => fired++) { FixedWindows = true }));
        player.Waits(into);
        if (isDoubleClick)
            player.DoubleClicks(thing);
        else
            player.Taps(thing, times: 2);
        Assert.Equal(expected, fired);
    }

    [Fact]
    public void TheBatDodgesTheFingerAndSettlesInTheMiddle()
    {
        // The press at x 0 sends the bug to -100. Moving 150 to the right brings the finger to the
        // middle of "Collider 2" and the bug to 100, and letting go brings it back to 0.
        Node[] spots = [Put(Spot("a", -100, 0)), Put(Spot("b", 0, 0)), Put(Spot("c", 100, 0))];
        var bug = Put(Group());
        var marker = Put(Group("TouchImg").Trigger(10, 10).Its(out Collider touch));
        touch.Enabled = false;
        marker.With(new TouchBat { Bug = bug, BugPos = spots, TouchImg = touch });
        Put(Spot("Collider 2", 150, 300).Trigger(20, 100));
        var area = Put(Thing().With(new TouchBat { Bug = bug, BugPos = spots, TouchImg = touch }));

        player.Presses(area).Waits(0.4);
        Assert.Equal(-100, bug.X);
        player.MovesBy(150, 0).Waits(0.4);
        Assert.Equal(100, bug.X);
        player.Releases().Waits(0.4);
        Assert.Equal(0, bug.X);
    }

    [Fact]
    public void ACurveStartsOneStepInAndEndsOnItsLastPoint()
    {
        var curve = new BezierScript { lineRenderer = new Polyline(default, 1), numPoints = 2 };
        // With two points the curve is taken at t = 1/2 and t = 1. At one half the weights are
        // 1/4, 1/2 and 1/4, giving x = 25 + 25 and y = 50; the starting point itself is not in the
        // result.
        Assert.Equal([new(50, 50), new(100, 0)], curve.DrawQuadraticBezierCurve(new(0, 0), new(50, 100), new(100, 0)));
    }

    // The thing is 100 across: over the card it comes to rest just under it, over the buttons just above them, elsewhere where it was left.
    [Theory]
    [InlineData(400, 321.5)]
    [InlineData(-560, -412)]
    [InlineData(-150, -150)]
    public void AFreeDragIsNotLeftLyingOnTheQuestionOrTheButtons(float leftAt, float restsAt)
    {
        var item = Put(Thing().With(new DragAndDrop()));
        // The thing starts at 300, so the move is the difference. With half its height being 50,
        // resting at 321.5 puts its top edge at 371.5, and resting at -412 puts its lower edge at
        // -462.
        player.Presses(item).MovesBy(0, leftAt - 300).Releases().Waits(0.5);

        Assert.Equal(restsAt, item.StagePosition.Y, 0.5);
    }

    static Node Thing() => Zone("thing", 100, 100).At(0, 300);

    /// <summary>
    /// Adds the node as the last child of the current level and hands it back; a level must be
    /// loaded.
    /// </summary>
    static Node Put(Node node) => DataManager.gm.leveObject!.Add(node);
}
