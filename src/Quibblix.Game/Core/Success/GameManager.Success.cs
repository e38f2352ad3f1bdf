namespace Quibblix.Game.Core;

public sealed partial class GameManager
{
    /// <summary>Clears the way for the success panel.</summary>
    public void CloseWhatCoversTheLevel()
    {
        SharePopup.Active = showads.Active = false;
        ClosePanels();
        Stage.FindNamed("Store")?.Find<DestroyCanvas>()?.DestroyObject();
    }
}
