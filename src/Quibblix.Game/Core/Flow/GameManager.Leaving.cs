namespace Quibblix.Game.Core;

// Restarting, going back, and the removal that every way out of a level shares.
public sealed partial class GameManager
{
    /// <summary>Starts the running level afresh, without the tutorial hand.</summary>
    public void RestartLevel()
    {
        ForgetAttempts();
        if (!CanLeave)
            return;
        ClosePanels();
        DataManager.isTutorial = false;
        Reload();
    }

    /// <summary>Starts the running level afresh and leaves the panels, the tutorial and the level's stored attempts alone.</summary>
    public void LocalResetLevel()
    {
        if (CanLeave)
            Reload();
    }

    /// <summary>The back button: to the selector, unless the level takes the press itself.</summary>
    public void BackButtonPress()
    {
        if (leveObject?.Find<ITakesBackButton>() is { } level)
            level.BackButtonClick();
        else if (CanLeave)
            LeaveToSelector();
    }

    /// <summary>The button of the loading-failure panel.</summary>
    public void LoadingFailedReturnButtonPress()
    {
        if (loadingPanelloadfail.Active)
            LeaveToSelector();
    }

    /// <summary>Removes the level and all it has left outside its root. Its scene stays loaded.</summary>
    public void DestroyCurrentLevel()
    {
        Audio.ClearLevelAudio();
        PanelLevelSucess.Active = SharePopup.Active = false;
        DataManager.isLevelSucessActive = false;

        leveObject?.Discard();
        leveObject = null;
        phase = Phase.NoLevel;
        canvas.DiscardChildren();
        overlayCanvas.DiscardChildren();

        // Nothing that the level set going or switched may reach the next one.
        loading?.Cancel();
        skipping?.Cancel();
        foreach (var call in (Action[])[LevelCompleted, RestartLevel, LocalResetLevel, ShowHandAnim, ChangeAnimation, EnableSharePopUp])
            Cancel(call);
        Clock.Scale = 1;
        overlayCanvas.Get<Layer>().Order = LayerOrder.Overlay;
        hud.Reset();
    }

    bool CanLeave => phase != Phase.NoLevel && !DataManager.isCompleted;

    /// <summary>Whether the buttons that may cost coins work: only for one finger, and only while the level is unsolved.</summary>
    bool TakesButtons => phase == Phase.Running && !DataManager.isCompleted && !WillCall(LevelCompleted) && Stage.Touches.Count <= 1;

    void UnloadLevel()
    {
        DataManager.isCompleted = true;
        DestroyCurrentLevel();
        Stage.Scenes.Unload(levelToUnload);
    }

    void Reload()
    {
        UnloadLevel();
        LoadLevel();
    }

    /// <summary>Gives up the level, running or loading, and shows the selector.</summary>
    public void LeaveToSelector()
    {
        UnloadLevel();
        HideLoading();
        minigameshownonce = false;
        levelSelector.Active = true;
        Selector.RefreshLevelButtons();
        Audio.EnDisableLevelAudio(false);
    }

    void ShowEnd()
    {
        LeaveToSelector();
        lastlevel.CopyUnder(Node);
    }

    // One level counts its player's attempts across its own resets.
    static void ForgetAttempts()
    {
        App.Prefs.Remove("ChancesLeft");
        App.Prefs.Remove("AtttempLeft");
    }
}
