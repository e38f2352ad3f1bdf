namespace Quibblix.Game.Meta;

/// <summary>The button that leads to the wheel.</summary>
public sealed class SpinWheelBtnCtrl : Component
{
    public Node? popup;

    /// <summary>Hides the popup, unless the level is over.</summary>
    public void LoadSpinBundleAfterBackButton()
    {
        if (!DataManager.isCompleted)
            popup?.Active = false;
    }
}
