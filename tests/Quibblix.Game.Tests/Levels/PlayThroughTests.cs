using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class PlayThroughTests
{
    [Fact]
    public void ANewPlayerClearsTheFirstTwentyPositionsInOrderAndEarnsFiftyCoinsForEach()
    {
        int[] levels = [14, 17, 27, 26, 25, 2, 152, 36, 46, 7, 97, 31, 187, 131, 49, 10, 16, 60, 32, 56];
        using var player = new Player();
        player.Sees("Continue").Waits(1).Taps("Continue").Sees("Play").Waits(2).Taps("Play");

        foreach (var (position, level) in levels.Index())
        {
            player.ReachesLevel();
            if (position == 0)
                player.Taps("Tutorial/Close").SeesNo("Tutorial");
            Assert.Equal((position, level, 200 + 50 * position),
                (DataManager.levelNumber, DataManager.GetLevelNumber() + 1, DataManager.coinsInHand));
            PlayScript.For(level).Solve(player);
            player.Wins().GoesOn();
        }

        Assert.Equal((1200, 21), (player.Phone.Preferences.ReadInt("hintPoints"), player.Phone.Preferences.ReadInt("noOfLevelsOpened")));
    }
}
