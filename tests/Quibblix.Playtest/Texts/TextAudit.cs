using System.Text.RegularExpressions;
using Quibblix.Game;
using Quibblix.Game.Core;

namespace Quibblix.Playtest;

/// <summary>Finds what a player would see wrong in the texts on a stage.</summary>
public static partial class TextAudit
{
    /// <summary>
    /// A line for each fault of the labels now on show: too long for the box, too close to what is around it, a missing glyph, key or
    /// value.
    /// </summary>
    public static List<string> Faults(Stage stage) =>
    [
        .. from label in stage.FindAll<Label>()
           where label.Enabled && label.Node.IsOnShow
           from fault in FaultsOf(label)
           select $"{LocalisationManager.instance.Shown.Code}: {Describe(label)} {fault}",
    ];

    /// <summary>
    /// The faults of the present screen in all languages. No time passes and the player's language is put back, so it can be asked at any
    /// point of a test. Text that code copied into a label once is only seen in the language it was copied in.
    /// </summary>
    public static List<string> FaultsInEveryLanguage(Stage stage)
    {
        var chosen = App.Prefs.ReadInt(LocalisationManager.LanguageKey);
        var faults = new List<string>();
        foreach (var language in Language.All)
        {
            Switch(stage, language.Number);
            faults.AddRange(Faults(stage));
        }
        Switch(stage, chosen);
        return faults;
    }

    /// <summary>Throws, listing them, if the present screen has faults in any language.</summary>
    public static void Check(Stage stage)
    {
        if (FaultsInEveryLanguage(stage) is { Count: > 0 } faults)
            throw new InvalidOperationException($"Faulty texts:\n{string.Join('\n', faults)}");
    }

    static void Switch(Stage stage, int language)
    {
        LocalisationManager.instance.LoadLocalizedText(language);
        foreach (var text in stage.FindAll<LocalizedText>().Where(text => text.IsRunning))
            text.DothingsForLanguageChnages();
    }

    static IEnumerable<string> FaultsOf(Label label)
    {
        if (label.Layout.Overflows)
            yield return $"does not fit {label.Node.Size.X:0} x {label.Node.Size.Y:0} even at size {label.Layout.FontSize:0}";
        foreach (var fault in BreakFaults(label.Layout).Concat(RoomFaults(label)))
            yield return fault;
        if (label.Layout.MissingGlyphs.Length > 0)
            yield return $"has no glyph for {label.Layout.MissingGlyphs}";
        if (label.Text.Contains(LocalisationManager.missingTextString))
            yield return "has no text";
        if (!label.Style.Verbatim && Placeholder().IsMatch(label.Text))
            yield return "was given no value for its placeholder";
    }

    static string Describe(Label label) => $"{label.Node} [{label.Node.Find<LocalizedText>()?.key}] \"{label.Text}\"";

    [GeneratedRegex(@"\{[0-9]+\}")]
    private static partial Regex Placeholder();
}
