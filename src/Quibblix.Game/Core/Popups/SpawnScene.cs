namespace Quibblix.Game.Core;

/// <summary>Opens a popup scene and takes its root into "Game". The store opens on its coin page.</summary>
public sealed class SpawnScene : PopupSceneLoader
{
    public void LoadScene()
    {
        if (!IsReady)
            return;
        App.Adverts.HideBanner();
        Load(root =>
        {
            Game.Node.Scene!.Root.Add(root);
            if (objName == IStore.SceneName)
                root.Get<IStore>().EnableCoinContent();
        });
    }
}
