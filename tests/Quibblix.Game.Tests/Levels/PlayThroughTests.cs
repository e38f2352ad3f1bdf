using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class PlayThroughTests
{
    // How far a new player must get without meeting a level that is not there yet. It only ever goes up.
    const int Built = 190;

    // The first twenty positions are the same in every play order.
    static readonly int[] FirstTwenty = [14, 17, 27, 26, 25, 2, 152, 36, 46, 7, 97, 31, 187, 131, 49, 10, 16, 60, 32, 56];

    [Fact]
    public void ANewPlayerClearsEveryBuiltPositionInPlayOrderAndEarnsFiftyCoinsForEach()
    {
        var levels = new List<int>();
        var walk = Road.Through(DataManager.LevelCount, (position, level) =>
        {
            levels.Add(level);
            Assert.Equal(200 + 50 * position, DataManager.coinsInHand);
        });

        Assert.True(walk.Cleared >= Built, walk.ToString());
        Assert.Equal(FirstTwenty, levels.Take(FirstTwenty.Length));
        Assert.Equal(200 + 50 * walk.Cleared, walk.Coins);
        // The road may end only where the game has no more levels to give.
        if (walk.Stopped is not null)
            Assert.EndsWith("could not be loaded", walk.Stopped);
    }
}
