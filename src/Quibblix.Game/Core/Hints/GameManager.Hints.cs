namespace Quibblix.Game.Core;

public sealed partial class GameManager
{
    LevelHint Hints => PanelHint.Get<LevelHint>();

    partial void OpenHint() => Hints.hint1();

    partial void CloseHint() => Hints.btn_close();
}
