namespace Quibblix.Game.Core;

// The small popups that belong to no panel.
public sealed partial class GameManager
{
    static readonly int[] SharePromptPositions = [3, 14, 29, 69, 119, 149];

    /// <summary>A popup, shown by making it active.</summary>
    public required Node noSkipLevel, noCoinPopup, noInternetPopup, assetDownloadingPopup, SharePopup;

    /// <summary>The overlay that shows while a popup scene loads.</summary>
    public required Node loadingIAP;

    /// <summary>The panel that follows the last level.</summary>
    public required Template lastlevel;

    /// <summary>A shield over the selector, which the store-or-chest button takes away.</summary>
    public Node? BlockLevelSelector;

    /// <summary>The popup for a store that cannot open offline. It says the same as any other lack of a network.</summary>
    public Node noInternetPopupUpdated => noInternetPopup;

    static string SharePromptKey => "OnceShareCome" + DataManager.GetExcatLevelNumber();

    public void ShowLoadingIAP(bool show) => loadingIAP.Active = show;

    public void ShowNoInternetPopup(bool show) => noInternetPopup.Active = show;

    public void ShowNoCoinPopup(bool show) => noCoinPopup.Active = show;

    /// <summary>Closes the no-internet popup, and the download that was waiting behind it.</summary>
    public void CloseDownloadNointernetPopUp() => noInternetPopup.Active = assetDownloadingPopup.Active = false;

    /// <summary>The store-or-chest button: of every five presses, the first three open the store.</summary>
    public void SpwanMoneyChestOrStore()
    {
        var count = App.Prefs.ReadInt("WhatShouldOpen", 4) is >= 0 and < 4 and var last ? last + 1 : 0;
        App.Prefs.Write("WhatShouldOpen", count);
        if (count < 3)
        {
            App.Prefs.Write("CallFromBackBtnStore", "Should");
            Selector.btnStore.LoadScene();
        }
        BlockLevelSelector?.Active = false;
    }

    /// <summary>Arms the share prompt at the few positions that have one, unless it has been shown there.</summary>
    public void ButtonsCtrlSharePopup()
    {
        if (SharePromptPositions.Contains(DataManager.levelNumber) && !App.Prefs.Has(SharePromptKey))
            After(10, EnableSharePopUp);
    }

    /// <summary>Shows the share prompt if nothing stands in its way.</summary>
    public void EnableSharePopUp()
    {
        if (!DataManager.isCompleted && !PanelHint.Active && !PanelSkip.Active && !DataManager.IsSpecialLevel)
            ActivateShare();
    }

    public void ActivateShare()
    {
        SharePopup.Active = true;
        App.Prefs.Write(SharePromptKey, "Set");
    }

    /// <summary>Offers the level's question to a friend through the share sheet.</summary>
    public void ShareQuestion()
    {
        SharePopup.Active = false;

        // A question that the level brought itself comes before the shared label.
        Device.Services.Share(new ShareRequest("Quibblix", hud.topArea.FindBelow<Label>().First().Layout.Text), static _ => { });
    }
}
