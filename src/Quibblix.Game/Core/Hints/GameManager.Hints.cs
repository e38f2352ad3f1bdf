namespace Quibblix.Game.Core;

public sealed partial class GameManager
{
    LevelHint Hints => PanelHint.Get<LevelHint>();

    /// <summary>The hint panel's button for a player who is short of coins.</summary>
    public void OpenStoreFromHint()
    {
        DataManager.isSceneLoadedFrom_Hint = true;
        Selector.btnStore.LoadScene();
    }
}
