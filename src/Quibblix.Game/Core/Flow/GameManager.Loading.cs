namespace Quibblix.Game.Core;

// A load runs: the mini-game when it is due, the labels, the wait for packs, the scene, its fitting, the wait for its clips.
public sealed partial class GameManager
{
    const int MiniGameEvery = 5;
    const int LastMiniGamePosition = 30;

    /// <summary>The panel that covers the screen while a level loads, and the one that offers a way out of a load that fails.</summary>
    public required Node loadingPanel, loadingPanelloadfail;

    /// <summary>The node of the <see cref="IMiniGame"/>. Without one, levels load directly.</summary>
    public Node? minigame;

    /// <summary>The mini-game has been shown since the player came to this position.</summary>
    public bool minigameshownonce;

    /// <summary>The tutorial that a new player is shown over the first level; any other load destroys it.</summary>
    public Node? paneltutorial;

    Phase phase;
    Job? loading;

    enum Phase { NoLevel, Loading, Running, Answered, Won }

    /// <summary>The root of the loaded level.</summary>
    public Node? leveObject { get; private set; }

    /// <summary>The number, from 1, of the level last asked for.</summary>
    public int TempLevelNumer { get; private set; }

    /// <summary>The name of that level's scene.</summary>
    public string levelToUnload => "level" + TempLevelNumer;

    /// <summary>Opens a play position, if its packs are on the phone.</summary>
    public void LoadLevel(int position)
    {
        UnloadLevel();
        DataManager.levelNumber = position;
        if (!HasPacksFor(position))
        {
            // At the start of a run there is nothing else to come back to when the popup closes.
            if (!levelSelector.Active)
                LeaveToSelector();
            assetDownloadingPopup.Active = true;
            return;
        }
        levelSelector.Active = false;
        LoadLevel();
        if (Sm is null)
            Audio.EnDisableLevelAudio(true);
    }

    /// <summary>Loads the level at the current play position behind the loading panel.</summary>
    public void LoadLevel()
    {
        mainCanvas.Order = LayerOrder.Panel;
        loadingPanel.Active = true;
        loadingPanelloadfail.Active = false;
        if (HandOverToMiniGame())
            return;

        phase = Phase.Loading;
        TempLevelNumer = DataManager.GetLevelNumber() + 1;
        DataManager.isCompleted = DataManager.IsSpecialLevel = false;
        Stage.Touches.MultiTouch = true;
        if (LevelCatalog.Find(TempLevelNumer) is not { } level)
        {
            ShowLoadingFailed();
            return;
        }
        Stage.Touches.MultiTouch = !level.OneFinger;
        hud.ShowLevel(DataManager.GetExcatLevelNumber(), level.BringsOwnQuestion ? null : "Question" + TempLevelNumer);
        loading = Run(LoadScene(PackBlock.Of(DataManager.levelNumber)));
    }

    static bool HasPacksFor(int position) => PackBlock.Of(position)?.IsDownloaded ?? true;

    bool HandOverToMiniGame()
    {
        var position = DataManager.levelNumber;
        if (minigame is null || minigameshownonce || position > LastMiniGamePosition || position % MiniGameEvery != 0)
            return false;
        minigameshownonce = true;
        minigame.Get<IMiniGame>().minilevel = position / MiniGameEvery + 1;
        minigame.Active = true;
        return true;
    }

    IEnumerable<Wait> LoadScene(PackBlock? block)
    {
        if (block is { IsHeld: false })
            yield return Wait.Until(() => block.IsHeld);
        if (block is not null)
            DataManager.vAssetBundle = DataManager.HeldPacks[block.Videos];
        Stage.Scenes.Add(levelToUnload).Completed += AsyncOperationScene_completed;
    }

    void AsyncOperationScene_completed()
    {
        var position = DataManager.levelNumber;
        App.Prefs.Write(StartPositionKey, position);
        App.Prefs.Remove(FirstRunKey);

        leveObject = Stage.FindTagged("level") ?? throw new InvalidOperationException($"{levelToUnload} has no root tagged \"level\".");
        phase = Phase.Running;
        KeepTutorialOnlyForNewPlayer();
        FitToScreen(leveObject);
        NoteMilestone(position);
        // Skipping is free when the next position is open, and at the last one.
        hud.skip1000.Active = position + 1 >= DataManager.noOfLevelsOpened && DataManager.noOfLevelsOpened < DataManager.LevelCount;
        loading = Run(Enum_LoadPanel());
    }

    void KeepTutorialOnlyForNewPlayer()
    {
        if (DataManager.levelNumber == 0 && App.Prefs.ReadInt("FbPopUpCtrl") == 1)
        {
            App.Prefs.Write("FbPopUpCtrl", 2);
            paneltutorial?.Active = true;
        }
        else
        {
            paneltutorial?.Discard();
        }
    }

    void NoteMilestone(int position)
    {
        var number = position + 1;
        if (DataManager.islevelplayed[position] || number % 5 != 0 || App.Prefs.Has("EventPushedLevel" + number))
            return;
        LogEvent("LEVEL_" + number);
        App.Prefs.Write("EventPushedLevel" + number, 1);
    }
}
