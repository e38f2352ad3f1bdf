namespace Quibblix.Game.Core;

/// <summary>Looks texts up in the player's language. Each look-up asks which is stored, so none is ever out of date.</summary>
public sealed class LocalisationManager
{
    /// <summary>What is shown for a key that is absent or empty.</summary>
    public const string missingTextString = "Local TextNotFound";

    /// <summary>The preference that holds the language's number.</summary>
    public const string LanguageKey = "LanguageValue";

    readonly bool?[] hasFont = new bool?[Language.All.Count];
    readonly Func<Language, bool> findsFont;

    /// <param name="findsFont">Tests stand in for a machine that lacks fonts.</param>
    internal LocalisationManager(Func<Language, bool>? findsFont = null) =>
        this.findsFont = findsFont ?? (language => Fonts.CanShow(language.OwnName, language.Code));

    public static LocalisationManager instance { get; internal set; } = new();

    /// <summary>The language the player chose; English before any choice.</summary>
    public Language Stored => Language.Of(App.Prefs.ReadInt(LanguageKey));

    /// <summary>The language texts are shown in: the stored one, or English while the machine has no font for it.</summary>
    public Language Shown => HasFont(Stored) ? Stored : Language.English;

    /// <summary>Whether this machine can show the language's script.</summary>
    public bool HasFont(Language language) => hasFont[language.Number] ??= findsFont(language);

    /// <summary>Makes this the player's language. Every <see cref="LocalizedText"/> follows by itself.</summary>
    public void LoadLocalizedText(int index) => App.Prefs.Write(LanguageKey, index);

    /// <summary>The name of a language's file.</summary>
    public string GetFileName(int index) => Language.Of(index).FileName;

    /// <summary>The text of a key, with <paramref name="values"/> in place of its {0}, {1} and so on.</summary>
    public string GetLocalizedValue(string key, params ReadOnlySpan<object?> values) => Shown.Format(key, values);

    /// <summary>Whether texts can be looked up. Asking reads the file, so that the boot scene pays for that.</summary>
    public bool GetIsReady() => Shown.Texts.Count > 0;
}
