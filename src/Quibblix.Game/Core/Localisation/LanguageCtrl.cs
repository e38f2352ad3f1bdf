namespace Quibblix.Game.Core;

/// <summary>A list of languages: the panel that must be confirmed on the first run, or the one that the settings open.</summary>
public sealed class LanguageCtrl : Component
{
    /// <summary>The preference that is "Done" once the first run's panel has been confirmed.</summary>
    public const string ConfirmedKey = "OnceContinued";

    int typeoflan;
    int tempLang;

    /// <summary>The buttons, in the order of their languages' numbers.</summary>
    public required IReadOnlyList<LanguageType> LanArray { get; init; }

    /// <summary>Opens the first level. Only the first run's panel has it.</summary>
    public LevelOpenCtrl? LOC { get; init; }

    static LocalisationManager Manager => LocalisationManager.instance;

    /// <summary>In the settings: the pressed language takes effect at once.</summary>
    public void SetLanguage(LanguageType pressed)
    {
        Manager.LoadLocalizedText(pressed.index);
        SetandContinue(pressed);
    }

    /// <summary>On the first run: the pressed language becomes the choice. The panel speaks it, but nothing is stored yet.</summary>
    public void SetandContinue(LanguageType pressed)
    {
        Choose(pressed.index);
        FontNotice.ShowIfNeeded(Stage, pressed.Language);
    }

    /// <summary>Confirms the first run's choice and lets the game begin.</summary>
    public void ContinueButton()
    {
        Manager.LoadLocalizedText(typeoflan);
        SendEvent(typeoflan);
        App.Prefs.Write(ConfirmedKey, "Done");
        MakeWay();
    }

    /// <summary>Closes the settings' list, and reports the language if it was changed.</summary>
    public void CloseButton()
    {
        if (Manager.Stored.Number != tempLang)
            SendEvent(Manager.Stored.Number);
        Node.Active = false;
    }

    protected override void Wake()
    {
        if (LOC is null || App.Prefs.ReadText(ConfirmedKey) != "Done")
            return;
        FontNotice.ShowIfNeeded(Stage, Manager.Stored);
        MakeWay();
    }

    protected override void SwitchedOn() => Choose(tempLang = Manager.Stored.Number);

    static void SendEvent(int index) => DataManager.gm.LogEvent(Language.Of(index).EventName);

    void Choose(int index)
    {
        typeoflan = index;
        foreach (var button in LanArray)
            button.Highlight(button.index == index);

        var chosen = Language.Of(index);
        foreach (var text in Node.FindBelow<LocalizedText>())
            text.Preview = chosen != Manager.Stored && Manager.HasFont(chosen) ? chosen : null;
    }

    void MakeWay()
    {
        LOC?.OpenLastPlayedLevel(0);
        Node.Discard();
    }
}
