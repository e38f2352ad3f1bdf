/*
 * Plays six levels in a row with one player, solving each by its script, to check their order.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class MiddlePositionsTests
{
    [Fact]
    public void APlayerGoesOnFromPositionTwentyOneToTwentySixInOrder()
    {
        int[] levels = [53, 42, 13, 23, 51, 45];
        using var player = Player.AtLevel(levels[0]);

        foreach (var (step, level) in levels.Index())
        {
            if (step > 0)
                player.ReachesLevel();
            // Positions count from zero, so the first step expects 20 for position twenty-one.
            Assert.Equal((20 + step, level), (DataManager.levelNumber, DataManager.GetLevelNumber() + 1));
            PlayScript.For(level).Solve(player);
            player.Wins().GoesOn();
        }
    }
}
