using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class CheekyMonkeyTests
{
    // A flick is over before the hold frees the tail: it stays put, and comes back without a cross.
    [Fact]
    public void AFlickOfTheTailBeforeAHoldMovesNothing()
    {
        using var player = Player.AtLevel(148);
        var tail = player.Waits(0.5).Find("tail");
        var home = tail.StagePosition;

        player.Presses("tail").MovesBy(0, -160, seconds: 0.1);
        Assert.Equal(home, tail.StagePosition);
        player.Releases().Waits(0.5).SeesNoCross();
        Assert.DoesNotContain(Sounds.Child.Laugh, player.Phone.Heard);
    }

    // Once held, the tail goes with every later drag at once; a short pull swings back, and a long one brings the monkey down
    // while the finger is still on it.
    [Fact]
    public void OneHoldFreesTheTailForGoodAndTheMonkeyFallsDuringThePull()
    {
        using var player = Player.AtLevel(148);
        var tail = player.Waits(0.5).Find("tail");
        var home = tail.StagePosition;

        player.Holds("tail", 0.4).Waits(0.5);
        player.Presses("tail").MovesBy(0, -50, seconds: 0.1);
        Assert.True(tail.StagePosition.Y < home.Y - 20, "The freed tail did not follow at once.");
        player.Releases().Waits(0.5);
        Assert.Equal(home, tail.StagePosition);

        player.Presses("tail").MovesBy(0, -150, seconds: 0.3).Waits(0.5);
        Assert.Contains(Sounds.Child.Laugh, player.Phone.Heard);
        player.Releases().Wins(within: 5);
    }
}
