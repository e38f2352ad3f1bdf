namespace Quibblix.Game.Core;

/// <summary>Opens the first level of a run, once the language has been chosen.</summary>
public sealed class LevelOpenCtrl : Component
{
    public required GameManager gm;

    bool opened;

    /// <summary>Shows the loading panel and, after so many seconds, opens the level the player last started.</summary>
    public void OpenLastPlayedLevel(float time)
    {
        if (opened)
            return;
        opened = true;
        if (!App.Prefs.Has(GameManager.StartPositionKey))
            App.Prefs.Write(GameManager.FirstRunKey, "True");
        gm.loadingPanel.Active = true;
        gm.WaitAndLoad(time);
    }
}
