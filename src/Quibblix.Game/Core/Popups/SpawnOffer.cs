namespace Quibblix.Game.Core;

/// <summary>Opens a popup scene on one of its pages, unless the moment is wrong for it.</summary>
public sealed class SpawnOffer : PopupSceneLoader
{
    public SubPanel subPanel;

    /// <summary>The page to open on.</summary>
    public enum SubPanel { spin, level, coins }

    /// <summary>Whether the chest was the way in.</summary>
    public bool chestclick { get; private set; }

    static bool IsBetweenWinAndPanel => DataManager.isCompleted && !Game.levelSelector.Active && !Game.PanelLevelSucess.Active;

    public void chestbtnclick() => chestclick = true;

    public void LoadScene()
    {
        if (!IsReady)
            return;
        Game.HoldCountdown();
        if (sceneName == IStore.SceneName && IsBetweenWinAndPanel)
            return;
        if (sceneName == IStore.SceneName && !Device.IsOnline)
        {
            Game.noInternetPopupUpdated.Active = true;
            return;
        }
        Load(root =>
        {
            if (subPanel == SubPanel.coins)
                root.Get<IStore>().EnableCoinContent();
        });
    }
}
