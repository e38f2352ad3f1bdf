/*
 * Plays level 114, where the banana busies the monkey so that the ring on its tail can be carried
 * to the girl's hand. The girl and the monkey have four numbered pictures each, and Shows reads
 * the state of play from them. The monkey shows 2 just after the banana, 3 while busy and 4 while
 * the ring is off its tail; the girl shows 3 while she waits and 4 once she has the ring.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class MonkeyRingTests
{
    /// <summary>Whether of the four pictures of the girl, or of the monkey, only the one given is on show.</summary>
    static bool Shows(Player player, string who, int picture) => Enumerable.Range(1, 4)
        .All(other => player.Find($"{who}{other}").Get<AlphaVideoPlayer>().Shown == (other == picture));

    [Fact]
    public void BeforeTheBananaTheMonkeyHopsAwayWhilePressedAndGivesACross()
    {
        using var player = Player.AtLevel(114);
        var monkey = player.Waits(1.1).Find("monkey");
        // The place to hop to is read from a node of its own, so the test holds no coordinates.
        var (rest, dodge) = (monkey.StagePosition, player.Find("monkey dodging").StagePosition);

        player.Presses("monkey").Waits(0.4);
        Assert.Equal(dodge, monkey.StagePosition);
        player.Releases().SeesCross().Waits(0.4);
        Assert.Equal(rest, monkey.StagePosition);
    }

    [Fact]
    public void TheBananaGoesToTheMonkeyEvenLetGoWhereItWasAndOnlyOnce()
    {
        using var player = Player.AtLevel(114);
        var banana = player.Waits(1.1).Find("banana");
        var home = banana.StagePosition;

        // The drag ends exactly where it began, yet the banana must still count as given.
        player.Presses(banana).MovesBy(40, 60).MovesTo(home).Releases().Sees("hand", within: 0.1).SeesNoCross();
        Assert.True(Shows(player, "Girl", 3) && Shows(player, "Monkey", 2));
        // The banana is only made transparent; its node stays at home, where the later press tries
        // to take it again.
        Assert.Equal(0, banana.Alpha);

        // It is no longer in the bag, and the monkey, busy with it, neither hops away nor gives a cross.
        player.Waits(3).Presses(home).MovesBy(150, 150).Releases().Taps("monkey").Waits(1).SeesNoCross();
        Assert.True(Shows(player, "Girl", 3) && Shows(player, "Monkey", 3));
        Assert.Equal(home, banana.StagePosition);
    }

    [Fact]
    public void TheRingCanBeTakenAfterASecondAndFliesBackOntoTheTailSlowlyWithACross()
    {
        using var player = Player.AtLevel(114);
        player.Waits(1.1).Drags("banana", to: (100, -150)).Waits(0.5);
        var ring = player.Find("Ring");
        var home = ring.StagePosition;

        // Only half a second has passed since the banana, so the ring does not come along yet.
        player.Drags(ring, to: (0, -100));
        Assert.Equal(home, ring.StagePosition);

        player.Waits(2.5).Presses(ring).MovesTo((0, -100));
        Assert.True(Shows(player, "Monkey", 4) && ring.Alpha == 1);
        // No cross may show after 0.2 s, because it comes later in the slow flight back, within
        // the next 0.5 s.
        player.Releases().Waits(0.2).SeesNoCross().SeesCross(within: 0.5);
        Assert.Equal(home, ring.StagePosition);
        Assert.True(Shows(player, "Monkey", 3) && ring.Alpha == 0);

        // Taken again straight after its flight, the ring needs no new wait.
        player.Drags(ring, to: "hand").Waits(0.2);
        Assert.True(DataManager.isCompleted && Shows(player, "Girl", 4));
        player.Wins();
    }

    [Fact]
    public void SheAsksForTheRingOnlyWhileSheWaitsForItAndOnEveryFourthLoop()
    {
        using var player = Player.AtLevel(114);
        int Asked() => player.Phone.Heard.Count(sound => sound == Sounds.Child.Question);
        // Taken from the clip itself, so the waits below keep step if its length changes.
        var loop = Moves.Idle.Length;

        player.Waits(3 * loop);
        Assert.Equal(0, Asked());

        player.Drags("banana", to: (100, -150)).WaitsUntil(() => Asked() == 1, "her first question", atMost: loop + 0.1);
        // Stops 0.2 s short of four loops after the first question; the 0.4 s that follows ends
        // 0.2 s past them, so the second question must fall in between.
        player.Waits(4 * loop - 0.2);
        Assert.Equal(1, Asked());
        player.Waits(0.4);
        Assert.Equal(2, Asked());
    }
}
