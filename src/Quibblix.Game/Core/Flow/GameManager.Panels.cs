namespace Quibblix.Game.Core;

// Opening and closing the panels that lie over a running level.
public sealed partial class GameManager
{
    /// <summary>The hint button.</summary>
    public void Btn_hint()
    {
        if (TakesButtons)
            Hints.hint1();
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
            Hints.btn_close();
    }
}
