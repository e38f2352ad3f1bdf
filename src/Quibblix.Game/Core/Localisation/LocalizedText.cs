namespace Quibblix.Game.Core;

/// <summary>Keeps the <see cref="Label"/> on its node showing the text of a key, through changes of key and of language.</summary>
public sealed class LocalizedText : Component
{
    object[] values = [];
    (string Key, Language Language)? shown;

    /// <summary>The text's key. While it is empty, so is the label.</summary>
    public string key { get; set; } = "";

    /// <summary>A language to show in place of the player's.</summary>
    public Language? Preview { get; set; }

    public Label Label => field ??= Node.Get<Label>();

    Language Wanted => Preview ?? LocalisationManager.instance.Shown;

    /// <summary>Shows another key at once, with <paramref name="newValues"/> in place of its {0}, {1} and so on.</summary>
    public void Show(string newKey, params object[] newValues)
    {
        (key, values) = (newKey, newValues);
        DothingsForLanguageChnages();
    }

    /// <summary>Refreshes the label now, without waiting for the next step.</summary>
    public void DothingsForLanguageChnages()
    {
        if (!App.Prefs.Has(LocalisationManager.LanguageKey))
            LocalisationManager.instance.LoadLocalizedText(Language.English.Number);

        shown = (key, Wanted);
        Label.Text = key.Length == 0 ? "" : Wanted.Format(key, values);
        Label.Style = Label.Style with { Language = Wanted.Code };
    }

    protected override void SwitchedOn() => DothingsForLanguageChnages();

    protected override void Step()
    {
        if (shown != (key, Wanted))
            DothingsForLanguageChnages();
    }
}
