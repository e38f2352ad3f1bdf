namespace Quibblix.Game.Core;

/// <summary>Closes a popup, with its scene if it has one, and gives the game its sound and its coin count back.</summary>
public sealed class DestroyCanvas : Component
{
    public required Node obj;

    /// <summary>The scene to unload; empty for none.</summary>
    public string levelName = "";

    public void DestroyObject()
    {
        var gm = DataManager.gm;
        var isOverLevel = !gm.levelSelector.Active && !gm.PanelHint.Active;
        App.Log("destroy called");
        DataManager.dailyRewardShown = true;
        SoundManager.instance.audioSourceLayout1.Sound = null;
        if (isOverLevel && levelName == IStore.SceneName)
            SoundManager.instance.EnDisableLevelAudio(true);
        // The wheel counts its prize in by itself.
        if (Stage.FindNamed("spin wheel") is null)
            gm.coindifference();
        if (levelName.Length > 0)
            Stage.Scenes.Unload(levelName);
        if (isOverLevel && !DataManager.isLevelSucessActive && !gm.PanelSkip.Active)
            App.Adverts.ShowBanner();
        obj.Discard();
    }
}
