namespace Quibblix.Game.Meta;

/// <summary>Opens the daily bonus and the tutorial from the settings.</summary>
public sealed class SettingsDailyBonus : Component
{
    public required Node dailybonus, tutorial;

    public void dailybonusspawn() => dailybonus.Active = true;

    public void tutorialspawn()
    {
        tutorial.Active = true;
        DataManager.gm.LogEvent("TUTORIALS");
    }

    public void tutorialclose() => tutorial.Active = false;

    public void destroytutorial() => tutorial.Discard();
}
