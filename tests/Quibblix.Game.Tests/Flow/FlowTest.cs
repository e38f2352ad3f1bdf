using Quibblix.Game.Core;
using Quibblix.Playtest;
using Quibblix.Testing;

namespace Quibblix.Game.Tests;

/// <summary>A game in which every level is an empty fixture, so that only the flow between levels is under test.</summary>
public abstract class FlowTest : IDisposable
{
    protected readonly TestPhone phone = new();
    protected Player player = null!;

    protected FlowTest() => Saves.PastTheGreetings(phone);

    protected static GameManager Gm => DataManager.gm;

    protected MemoryPreferences Stored => phone.Preferences;

    /// <summary>The position, the open count and the balance.</summary>
    protected static (int, int, int) Progress => (DataManager.levelNumber, DataManager.noOfLevelsOpened, DataManager.coinsInHand);

    protected IEnumerable<string> LevelScenes =>
        player.Stage.Scenes.All.Select(scene => scene.Name).Where(name => name.StartsWith("level"));

    public void Dispose()
    {
        player?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game and stops when the main scene is there.</summary>
    protected void Boot(int position = 0, int? open = null, int coins = 200, Action<Node>? level = null)
    {
        Stored.Write("OnceContinued", "Done");
        Stored.Write("AutoPlayNextLevel", 0);
        Stored.Write("levelToLoadInitialy", position);
        Stored.Write("noOfLevelsOpened", open ?? position + 1);
        Stored.Write("hintPoints", coins);
        player = new Player(phone).WithoutStories();
        for (var each = 0; each < DataManager.LevelCount; each++)
            (each == position && level is not null ? new FixtureLevel { Fill = level } : new FixtureLevel()).PutAt(each);
        player.Sees("GameManager");
    }

    /// <summary>Starts the game and stops when its first level can be played.</summary>
    protected void Play(int position = 0, int? open = null, int coins = 200, Action<Node>? level = null)
    {
        Boot(position, open, coins, level);
        Loaded();
    }

    protected void Loaded() => player.WaitsUntil(() => Gm.leveObject is not null && !Gm.loadingPanel.Active, "a level to load");

    protected int Logged(string start) => phone.Log.Count(line => line.StartsWith(start));
}
