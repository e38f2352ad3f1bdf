using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Core;

/// <summary>Tells the player what to install when the machine has no font for a language. The game speaks English meanwhile.</summary>
public static class FontNotice
{
    public static void ShowIfNeeded(Stage stage, Language language)
    {
        if (LocalisationManager.instance.HasFont(language))
            return;

        var font = OperatingSystem.IsLinux() ? language.FontPackage : $"Noto Sans ({language.EnglishName})";
        var notice = new Node("FontNotice").With(new Layer(LayerOrder.Popup + 1));
        stage.Scenes.Lasting.Root.Add(notice.Holding(Modal("modal", Card(600, 620,
            Brain.Figure().Scaled(0.9f).At(0, 60).Looping(Brain.Think),
            Words.Localised("LanguageNeedsFont", 520, 170, 34, language.EnglishName, font).At(0, -55),
            TextButton("Ok", "LanguageContinue", Palette.Green, notice.Discard).At(0, -220)))));
    }
}
