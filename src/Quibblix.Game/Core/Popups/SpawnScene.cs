using Quibblix.Game.Meta;

namespace Quibblix.Game.Core;

/// <summary>Opens a popup scene and takes its root into "Game". The store opens on its coin page.</summary>
public sealed class SpawnScene : PopupSceneLoader
{
    public void LoadScene()
    {
        if (!IsReady)
            return;
        Admanager.instance.HideBanner();
        Load(root =>
        {
            Game.Node.Scene!.Root.Add(root);
            if (objName == StoreScene.Name)
                root.Get<StoreManager>().EnableCoinContent();
        });
    }
}
