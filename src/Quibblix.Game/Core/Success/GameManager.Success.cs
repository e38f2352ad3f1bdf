namespace Quibblix.Game.Core;

public sealed partial class GameManager
{
    /// <summary>Clears the way for the success panel.</summary>
    public void CloseWhatCoversTheLevel()
    {
        SharePopup.Active = showads.Active = false;
        ClosePanels();
    }

    partial void ShowSuccessValues() => PanelLevelSucess.Get<LevelSuccess>().ShowValues();

    partial void StopCountdown() => PanelLevelSucess.Get<AutoPlay>().Closebutton();
}
