namespace Quibblix.Game.Core;

// What the flow asks of the panels' own scripts.
public sealed partial class GameManager
{
    /// <summary>The hint button.</summary>
    public void Btn_hint()
    {
        if (TakesButtons)
            OpenHint();
    }

    /// <summary>Closes the skip panel. The play position stays what it is.</summary>
    public void CloseSkipPanel()
    {
        PanelSkip.Active = false;
        Audio.EnDisableLevelAudio(true);
        mainCanvas.Order = LayerOrder.Playing;
    }

    void ClosePanels()
    {
        if (PanelSkip.Active)
            CloseSkipPanel();
        if (PanelHint.Active)
            CloseHint();
    }

    partial void OpenHint();

    partial void CloseHint();

    partial void ShowSuccessValues();

    partial void StopCountdown();

    partial void RefreshLevelButtons();

    partial void OpenStore();
}
