using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class BallCourseTests
{
    [Fact]
    public void HoldingRightAndThenLeftWinsMoreOftenThanNotWithoutAnyTiming()
    {
        var wins = Enumerable.Range(0, 12).Count(halfSeconds =>
        {
            using var player = Player.AtLevel(26);
            return player.Waits(halfSeconds * 0.5).Holds("right", 2).Holds("left", 4).Waits(5).SeesSuccessPanel;
        });

        Assert.InRange(wins, 7, 11);
    }

    [Fact]
    public void ShortPressesWinWhereverThePlankIs()
    {
        for (var halfSeconds = 0; halfSeconds < 13; halfSeconds++)
        {
            using var player = Player.AtLevel(26);

            PlayScript.For(26).Solve(player.Waits(halfSeconds * 0.5));

            player.SeesNoCross().Wins();
        }
    }

    // Rolled slowly off the sliding plank, the ball used to come to rest on the rounded end of the blue one and hang there.
    [Theory]
    [InlineData(2.4, 0.35)]
    [InlineData(3.3, 0.45)]
    [InlineData(4.05, 0.45)]
    public void TheBallNeverRestsOnAPlanksRoundedEnd(double wait, double push)
    {
        using var player = Player.AtLevel(26);
        var ball = player.Waits(0.3).Find("ball");
        var plank = player.Find("plank-low");

        player.Holds("right", 2).Waits(wait).Holds("left", push).Waits(7);

        var (offset, halfWidth) = (ball.StagePosition - plank.StagePosition, 100);
        var onTop = Math.Abs(offset.Y - 55) < 6;
        Assert.False(onTop && Math.Abs(offset.X) > halfWidth - 16, $"The ball rests at {offset} from the plank's middle.");
    }

    // The buttons push the ball, not the plank under it: a held one shows its push beside the ball, on the side it goes to.
    [Theory]
    [InlineData("right", 1)]
    [InlineData("left", -1)]
    public void AHeldButtonShowsItsPushOnTheBall(string button, int side)
    {
        using var player = Player.AtLevel(26);
        var ball = player.Waits(0.3).Find("ball");

        var cue = player.Presses(button).Waits(0.3).Find("push-cue");
        Assert.True(cue.IsOnShow);
        Assert.Equal(side, Math.Sign(cue.StagePosition.X - ball.StagePosition.X));

        player.Releases();
        Assert.False(cue.IsOnShow);
    }
}
