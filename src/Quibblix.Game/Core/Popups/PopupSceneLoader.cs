namespace Quibblix.Game.Core;

/// <summary>Loads a popup's scene on top of "Game", one load at a time and behind the loading overlay.</summary>
public abstract class PopupSceneLoader : Component
{
    public required string sceneName;

    /// <summary>The name of the root inside the scene.</summary>
    public required string objName;

    bool processing;

    protected static GameManager Game => DataManager.gm;

    /// <summary>Whether a press counts: no load is running, and it is the only finger on the screen.</summary>
    protected bool IsReady => !processing && Stage.Touches.Count <= 1;

    /// <summary>Starts the load, and hands the root over once it fills the screen.</summary>
    protected void Load(Action<Node> loaded)
    {
        processing = true;
        Game.ShowLoadingIAP(true);
        var load = Stage.Scenes.Add(sceneName);
        load.Completed += () =>
        {
            loaded(load.Scene!.Root[objName].At(0, 0).Filling());
            Game.ShowLoadingIAP(false);
            processing = false;
        };
    }
}
