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
}
