/*
 * Plays level 83, where a screwdriver dropped on the ball pries it out of the pipe and wins. One
 * test follows the ring shown while the tool is carried, the other the timing of the ending.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class StalledCarTests
{
    const string Ring = "behind the car", ScrewDriver = "screwdriver";

    [Fact]
    public void TheRingBehindTheCarShowsOnlyWhileTheScrewdriverIsCarriedAndThenOnItsWayBack()
    {
        using var player = Player.AtLevel(83);
        Assert.False(player.CanSee(Ring));

        player.Presses(ScrewDriver).MovesTo((-100, 100));
        Assert.True(player.CanSee(Ring));

        player.Releases();
        Assert.True(player.CanSee(Ring));
        player.SeesCross();
        Assert.False(player.CanSee(Ring));
    }

    [Fact]
    public void ThePriedBallRollsOutAndTheTickFollowsSevenSecondsAfterTheDropAndTheSuccessTwoLater()
    {
        using var player = Player.AtLevel(83);
        var ball = player.Find("ball");
        var stuck = ball.StagePosition;

        // While the screwdriver pries, the ball only strains in the pipe.
        player.Drags(ScrewDriver, to: "ball").Waits(2.8);
        Assert.True(Vector2.Distance(stuck, ball.StagePosition) < 5, "The ball came out before the prying was done.");

        player.Waits(1.5);
        Assert.True(ball.StagePosition.X > stuck.X + 10, "The ball has not rolled out of the pipe, backwards.");

        // The waits add up from the drop: 2.8 + 1.5 + 2.6 = 6.9 s with no tick, heard by 7.4 s,
        // and the success panel up by 9.5 s. Changing one wait moves every later check.
        player.Waits(2.6);
        Assert.DoesNotContain(InterfaceSounds.Right, player.Phone.Heard);
        player.Waits(0.5);
        Assert.Contains(InterfaceSounds.Right, player.Phone.Heard);
        Assert.False(player.SeesSuccessPanel);
        player.Waits(2.1);
        Assert.True(player.SeesSuccessPanel);
    }
}
