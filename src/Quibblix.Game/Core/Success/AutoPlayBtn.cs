namespace Quibblix.Game.Core;

/// <summary>Makes the <see cref="Toggle"/> on its node the switch of the auto play setting.</summary>
public sealed class AutoPlayBtn : Component
{
    public required AutoPlay Ap;

    public void onButtonClick()
    {
        DataManager.AutoPlayNextLevel = !DataManager.AutoPlayNextLevel;
        DataManager.SaveData();
        ShowSetting();
        Ap.MakeOnAutoPlay();
    }

    protected override void SwitchedOn() => ShowSetting();

    void ShowSetting() => Node.Get<Toggle>().IsOn = DataManager.AutoPlayNextLevel;
}
