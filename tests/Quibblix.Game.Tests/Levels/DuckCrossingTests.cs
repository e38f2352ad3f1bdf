/*
 * Tests the road of level 82: a knocked duckling returns to the kerb and can hop again, and a
 * finger held on a car stops that car and those behind it. The cars drive towards smaller X, so
 * "ahead" means a lower X in the comparisons. Lane finds the cars by name, and their positions are
 * copied before each wait to compare afterwards.
 */
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class DuckCrossingTests
{
    /// <summary>
    /// Cars are named by lane and place, so lane 1 runs from "car 1-0" to "car 1-8".
    /// </summary>
    const int CarsInLane = 9;

    [Fact]
    public void AfterAKnockTheDucklingStartsAgainFromTheKerbAndTheHopButtonWorksAgain()
    {
        using var player = Player.AtLevel(82);
        var duck = player.Find("duck");
        var kerb = duck.StagePosition;

        player.Taps("hop").SeesCross();
        Assert.Equal(kerb, duck.StagePosition);

        player.Waits(0.5).Taps("hop").Waits(0.6);
        Assert.Equal(player.Find("place 1").StagePosition, duck.StagePosition);
    }

    [Fact]
    public void AHeldCarStopsItsLaneFromThereBackWhileTheRoadAheadEmptiesAndNoOtherCarCanBeHeld()
    {
        using var player = Player.AtLevel(82);
        Node? held = null;
        // The condition also stores the car it finds, which is why held can be used after the
        // wait.
        player.MovesTo((220, -200)).WaitsUntil(() => (held = Lane(player, 1).FirstOrDefault(car => car.X is > 150 and < 280)) is not null, "a car");
        var spot = held!.StageBounds.Centre;

        // Twelve seconds let the cars ahead leave, so that every car of the lane is then level
        // with the held one or behind it.
        player.Pins(spot).Waits(12);
        var stopped = Lane(player, 1).Select(car => car.X).ToList();
        Assert.All(stopped, x => Assert.True(x >= held.X, $"A car of the held lane is still ahead of it, at {x}."));

        // A second car cannot be held meanwhile: its lane drives on.
        var other = Lane(player, 3).First(car => Math.Abs(car.X) < 250);
        var (before, missed) = (other.X, other.StageBounds.Centre);
        player.Pins(missed).Waits(1);
        Assert.Equal(stopped, Lane(player, 1).Select(car => car.X));
        Assert.True(other.X < before - 100);

        // Let go, it drives on with its lane.
        var heldAt = held.X;
        // Pinning the same two spots again lifts both fingers. The held car has not moved, so its
        // old spot still meets it.
        player.Pins(missed).Pins(spot).Waits(0.5);
        Assert.True(held.X < heldAt - 30);
    }

    static IEnumerable<Node> Lane(Player player, int lane) =>
        Enumerable.Range(0, CarsInLane).Select(place => player.Find($"car {lane}-{place}")).ToList();
}
