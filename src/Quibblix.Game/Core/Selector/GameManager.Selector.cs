namespace Quibblix.Game.Core;

public sealed partial class GameManager
{
    /// <summary>The script of <see cref="levelSelector"/>.</summary>
    public LevelSelector Selector => levelSelector.Get<LevelSelector>();

    /// <summary>Stops the success panel's countdown, so that the game does not move on behind a popup.</summary>
    public void HoldCountdown() => PanelLevelSucess.Get<AutoPlay>().Closebutton();
}
