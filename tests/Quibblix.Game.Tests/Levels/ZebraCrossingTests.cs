/*
 * Covers level 125, where stripes dragged from a board onto the road become a crossing and a car
 * and a van must stop for it. A long press frees the stripes for one drag, and once they are on
 * the road the level completes when both vehicles have stopped. Handlers on Stepped watch the
 * vehicles while time runs, because a state that lasts only a moment would be missed by a check
 * made after the wait.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L125;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class ZebraCrossingTests
{
    static readonly Vector2 Road = new(0, -150);

    [Fact]
    public void TheStripesMoveOnlyAfterALongPressAndEachDragNeedsItsOwn()
    {
        using var player = Player.AtLevel(125).Waits(1.5);
        var stripes = player.Find("stripes");
        var onTheBoard = stripes.StagePosition;

        // No hold comes before this drag, so the stripes must not follow it, and it must not count
        // as a mistake either.
        player.Drags(stripes, to: Road).Waits(0.5);
        Assert.Equal(onTheBoard, stripes.StagePosition);

        // Held and let go, then dragged: the hold does not last past the lifted finger.
        player.Holds(stripes, 1.2).Drags(stripes, to: Road).Waits(0.5);
        Assert.Equal(onTheBoard, stripes.StagePosition);
        Assert.False(player.CanSee("road/crossing"));
        Assert.Equal(0, player.Crosses);
    }

    [Fact]
    public void StripesLetGoOffTheRoadSlideBackWithoutACrossAndCanBeTriedAgain()
    {
        using var player = Player.AtLevel(125).Waits(1.5);
        var stripes = player.Find("stripes");
        var onTheBoard = stripes.StagePosition;

        player.Presses(stripes).Waits(1.2).MovesTo((150, 250)).Releases().Waits(0.5);
        Assert.Equal(onTheBoard, stripes.StagePosition);
        Assert.True(stripes.IsWithin(player.Find("board")));
        Assert.Equal(0, player.Crosses);

        player.Presses(stripes).Waits(1.2).MovesTo(Road).Releases();
        // There is no wait after the release: the crossing must show, the dragged stripes vanish
        // and the looped sound stop straight away.
        Assert.True(player.CanSee("road/crossing"));
        Assert.False(stripes.IsOnShow);
        Assert.False(SoundManager.instance.audioSourceLoop.IsPlaying);
    }

    // Each car must reach its stop line on its way round, or the level would wait for ever.
    [Fact]
    public void BothCarsComeToTheStopLineAndTheLevelWaitsForBoth()
    {
        using var player = Player.AtLevel(125);
        var (car, van) = (player.Find("car").Get<CarRoute>(), player.Find("van").Get<CarRoute>());
        var reached = (car: false, van: false);
        // Each flag stays true once set, since a vehicle on its round may be short of the line
        // again by the time of the assertion.
        player.Stepped += () => reached = (reached.car || car.Front >= car.StopLine, reached.van || van.Front >= van.StopLine);

        // The van sets off a while after the car.
        Assert.Equal((true, false), (car.Enabled, van.Enabled));
        // The van is not enabled yet, so its front is still at its start value.
        Assert.Equal(van.start, van.Front);
        player.Waits(10);
        Assert.True(reached.car && reached.van);

        var tooSoon = false;
        // The |= keeps even a single bad step on record until the assertion after the win.
        player.Stepped += () => tooSoon |= DataManager.isCompleted && (car.Enabled || van.Enabled);
        player.Presses("stripes").Waits(1.2).MovesTo(Road).Releases().Wins();
        Assert.False(tooSoon, "The level was solved while a car still drove.");

        // A car that stops on coming up to the crossing waits at the line; one that was past it stands clear of the stripes.
        foreach (var route in (CarRoute[])[car, van])
            Assert.True(Math.Abs(route.Front - route.StopLine) < 6 || route.Front - 2 * route.halfLength >= route.crossing);
        // The count covers the whole run, including the ten seconds before the crossing was laid,
        // so braking on those rounds would push it past two.
        Assert.Equal(2, player.Phone.Heard.Count(sound => sound == Sounds.Brake));
    }

    [Fact]
    public void TheLightSlidesOnlyAlongItsWireAndComesBackASecondLaterWithACross()
    {
        using var player = Player.AtLevel(125).Waits(1.5);
        var light = player.Find("warning light");
        var home = light.StagePosition;

        // The finger goes 300 down as well as 200 left, yet the light may leave its height by no
        // more than 15 while it follows the sideways part in full.
        player.Presses(light).MovesBy(-200, -300).Waits(0.1);
        Assert.Equal(home.X - 200, light.StagePosition.X, 1);
        Assert.InRange(light.StagePosition.Y, home.Y - 15, home.Y + 15);

        // The cross comes late: none may show in the first 0.8 seconds after the release, and one
        // must show within the second that follows.
        player.Releases().Waits(0.8).SeesNoCross();
        player.SeesCross(within: 1);
        Assert.Equal(home, light.StagePosition);
        Assert.False(DataManager.isCompleted);
    }
}
