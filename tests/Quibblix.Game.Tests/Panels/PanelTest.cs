using Quibblix.Game.Core;
using Quibblix.Playtest;
using Quibblix.Testing;
using static Quibblix.Game.Core.Stagecraft;

namespace Quibblix.Game.Tests;

/// <summary>A game whose every level is a blank one, so that the panels can be tried at any position.</summary>
public abstract class PanelTest : IDisposable
{
    protected TestPhone Phone { get; } = new();
    protected Player Player { get; private set; } = null!;
    protected IPreferences Stored => Phone.Preferences;

    protected static GameManager Gm => DataManager.gm;

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game at a position, which is the last open one unless more are <paramref name="opened"/>.</summary>
    protected void Open(int position, int coins = 200, int? opened = null, bool hintPictures = true)
    {
        Stored.Write(LocalisationManager.LanguageKey, 0);
        Stored.Write("OnceContinued", "Done");
        Saves.PastTheGreetings(Phone);
        Stored.Write(GameManager.StartPositionKey, position);
        Stored.Write("noOfLevelsOpened", opened ?? position + 1);
        Stored.Write("hintPoints", coins);
        Player = new Player(Phone).WithoutStories();
        for (var number = 1; number <= DataManager.LevelCount; number++)
            LevelCatalog.Substitute(number, new Blank(number, hintPictures));
        AwaitLevel();
    }

    protected void AwaitLevel() =>
        Player.WaitsUntil(() => Player.CanSee("blank") && !Gm.loadingPanel.Active, "a level", atMost: 30).Waits(0.5);

    sealed class Blank(int number, bool hintPicture) : LevelScene
    {
        public override Node Build() => Root(Zone("blank", 300, 300).OnClick(() => Gm.LevelCompleted()));

        public override Node Solved() => FullScreen($"solved{number}");

        public override Node? HintPicture() => hintPicture ? Group($"clue{number}") : null;
    }
}
