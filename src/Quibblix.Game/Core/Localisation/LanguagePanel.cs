/*
 * Builds two screens around one shared grid of language buttons. Buttons makes the grid and hands
 * each press to a callback, which the calling method wires to a LanguageCtrl that holds the
 * choice. A press on the first run's panel is a preview until Continue stores it, while a press in
 * the settings is stored at once.
 */
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Core;

/// <summary>The two screens that list the languages, each in its own script.</summary>
public static class LanguagePanel
{
    const int Columns = 3;
    const float CardWidth = 664, CardHeight = 770;

    /// <summary>
    /// Parts are matched by node name, so these names must agree with those in FirstRun and
    /// Buttons. The language buttons are staggered by 0.03, from 0.1 for number 0 to 0.61 for
    /// number 17.
    /// </summary>
    static readonly Motion Entrance = Language.All.Aggregate(
        Motion.Lasting(1.2).PopIn("greeting", 0.45).PopIn("Continue", 0.75)
            .MoveY("host", (0, 330), (0.35, 0, Ease.In)).Squash("host", 0.35),
        (motion, language) => motion.PopIn(language.EnglishName, 0.1 + 0.03 * language.Number));

    static readonly Motion Floating = Motion.Loop(3.2).Bob("", 5, 3.2);

    /// <summary>The first run's panel, where the brain says hello in whichever language is pressed.</summary>
    public static Node FirstRun(LevelOpenCtrl opener)
    {
        // The buttons' callback needs the controller and the controller needs the buttons, so the
        // lambda captures this variable, which is filled below before a press can read it.
        LanguageCtrl list = null!;
        var brain = Brain.Figure().Looping(Brain.Wave);
        // Turned on its side, the bubble points its tail at the brain.
        var bubble = Group(Bubble(130, 290, 12).Turned(-90), Text("LanguageHello", 250, 96, 58)).Looping(Floating);
        var buttons = Buttons(pressed =>
        {
            list.SetandContinue(pressed);
            brain.Perform(Brain.Hop);
        });

        var panel = FullScreen("Languages 1",
            MenuBackdrop(),
            Panel("LanguageTitle", CardWidth, CardHeight, closed: null, buttons).At(0, -68),
            Group("host", brain).Scaled(0.95f).At(-165, 368),
            Group("greeting", bubble).At(182, 515),
            TextButton("Continue", "LanguageContinue", Palette.Green, () => list.ContinueButton(), 400, 112).At(0, -553));
        list = new LanguageCtrl { LanArray = [.. buttons.FindBelow<LanguageType>()], LOC = opener };
        return panel.With(new Layer(LayerOrder.Popup), list, new ReadingDirection()).Also(node => node.Perform(Entrance));
    }

    /// <summary>The settings' popup. Make it active to open it; it hides itself again.</summary>
    public static Node Settings()
    {
        LanguageCtrl list = null!;
        var buttons = Buttons(pressed => list.SetLanguage(pressed));
        list = new LanguageCtrl { LanArray = [.. buttons.FindBelow<LanguageType>()] };
        return Popup("Languages", "LanguageTitle", CardWidth - 24, CardHeight, () => list.CloseButton(), buttons.Scaled(0.96f))
            .Hidden().With(list);
    }

    static Node Buttons(Action<LanguageType> pressed) => Group("buttons", Language.All.Select(language =>
    {
        var type = new LanguageType { index = language.Number, Name = Caption("", 170, 70, 31).As(out var name).Get<Label>() };
        // Number 7 gives row 2 and column 1, so x is 0 and y is 34. Eighteen languages fill six
        // rows, the last at -302.
        var (row, column) = Math.DivRem(language.Number, Columns);
        return PushButton(language.EnglishName, 194, 96, Palette.White, () => pressed(type),
                name,
                Picture(Icon.Tick, 46).Named("frame").At(82, 36).Hidden())
            .At((column - 1) * 208, 258 - row * 112).With(type);
    }));
}
