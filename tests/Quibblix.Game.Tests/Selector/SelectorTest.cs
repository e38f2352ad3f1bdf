using Quibblix.Game.Core;

namespace Quibblix.Game.Tests;

/// <summary>A game in which the player has gone back to the level selector.</summary>
public abstract class SelectorTest : FlowTest
{
    protected static LevelSelector Selector => LevelSelector.instance;

    protected void GoToSelector(int position = 0, int? open = null, int coins = 200)
    {
        Play(position, open, coins);
        player.Taps("BackButton").Sees("LevelSelector");
    }

    protected string TextOf(string path) => player.Find(path).Get<Label>().Text;
}
