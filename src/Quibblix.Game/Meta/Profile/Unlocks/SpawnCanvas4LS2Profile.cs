namespace Quibblix.Game.Meta;

/// <summary>Leads from the item-unlock popup to the item's tab of the profile, behind the loading panel.</summary>
public sealed class SpawnCanvas4LS2Profile : PopupSceneLoader
{
    /// <summary>Whether to show the profile screen rather than the board.</summary>
    public bool openProfileCtrl;

    public void LoadScene()
    {
        UnlockedTab.Accept();
        if (!IsReady)
            return;
        Game.HoldCountdown();

        // The order is put back as it was found: any lower, and the level's marks would show through the success panel.
        var order = Game.mainCanvas.Order;
        Game.mainCanvas.Order = LayerOrder.Store;
        Game.loadingPanel.Active = true;
        Load(root =>
        {
            Game.Node.Scene!.Root.Add(root);
            if (openProfileCtrl)
                root.Get<ActivateProfilePanel>().OpenProfile();
            Game.mainCanvas.Order = order;
            Game.loadingPanel.Active = false;
        });
    }
}
