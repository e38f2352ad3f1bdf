using Quibblix.Game.Core;
using SkiaSharp;

namespace Quibblix.Desktop;

/// <summary>The host's own words, in the language the game is showing.</summary>
sealed class HostTexts(IPreferences preferences)
{
    public Language Language =>
        Language.Of(preferences.ReadInt(LocalisationManager.LanguageKey)) is var chosen && LocalisationManager.instance.HasFont(chosen)
            ? chosen
            : Language.English;

    public string this[string key] => Language[key];

    /// <summary>Lays a text out in the middle of a box, or at its foot, shrinking it if it must.</summary>
    public TextLayout Fit(string text, float size, SKSize box, TextVAlign align = TextVAlign.Middle)
    {
        var style = new TextStyle(size) { LeastSize = size * 0.65f, Language = Language.Code, Verbatim = true, VAlign = align };
        return new(text, style, box.Width, box.Height);
    }
}
