/*
 * Builds the settings panel as a tree of nodes and wires its buttons to the components that do the
 * work. A switch row pairs an OnOffButton, which holds the state, with a SettingsMenuItems, which
 * dims the row and stores the setting; an event and the names of the nodes tie the two together.
 * The sub-pages are built hidden along with the panel and switched on by a press, while the share
 * window is copied from its template at each press.
 */
using static Quibblix.Game.Core.Widgets;
using static Quibblix.Game.Meta.RewardWidgets;

namespace Quibblix.Game.Meta;

/// <summary>How the settings look: four switches, four large buttons and two small ones.</summary>
public static class SettingsLayout
{
    /// <summary>The name of the open panel's root.</summary>
    public const string Name = "Settings(Clone)";

    /// <summary>
    /// The knob's distance from the track's middle. Half the track less this and half the knob, 60
    /// - 29 - 23, leaves a gap of 8 at the end, the same as above and below the knob.
    /// </summary>
    const float KnobReach = 29;

    /// <summary>
    /// Ends at scale 1 and turn 0, so that the icon is left just as it was laid out.
    /// </summary>
    static readonly Motion Wiggle = Motion.Lasting(0.6)
        .Scale("", (0, 1), (0.15, 1.22, Ease.Out), (0.6, 1, Ease.OutBack)).Turn("", (0, 0), (0.15, 12), (0.35, -8), (0.6, 0));

    public static Template Template { get; } = new(Build);

    static Node Build()
    {
        var root = Modal(Name).With(new Layer(LayerOrder.Settings));
        var close = root.Attach(new DestroyCanvas { obj = root });
        var privacy = root.Attach(new PrivacyPolicy());
        var (languages, support) = (LanguagePanel.Settings(), SupportLayout.Build());
        SettingsDailyBonus pages = null!;
        pages = root.Attach(new SettingsDailyBonus
        {
            dailybonus = DailyBonusLayout.Build().Hidden(),
            tutorial = TutorialLayout.Build(closed: _ => pages.tutorialclose()).Hidden(),
        });

        var panel = Panel("SettingsTitle", 640, 1000, close.DestroyObject,
            SwitchRow(0, "sound", Icon.Sound, Palette.Orange, "SettingsSound"),
            SwitchRow(1, "bgMusic", Icon.Music, Palette.Pink, "SettingsMusic"),
            SwitchRow(2, "vibration", Icon.Vibrate, Palette.Violet, "SettingsVibration"),
            SwitchRow(3, "autoDownload", Icon.Download, Palette.Blue, "SettingsAutoDownload"),
            Tile(4, "Language", Picture(Icon.Globe, 60), Palette.Blue, "SettingsLanguage", () => languages.Active = true).At(-149, -110),
            Tile(4, "HowToPlay", Picture(Icon.Bulb, 72), Palette.Violet, "SettingsTutorial", pages.tutorialspawn).At(149, -110),
            Tile(5, "Bonus", Sign("calendar", 72), Palette.Sun, "DailyBonusTitle", pages.dailybonusspawn).At(-149, -258),
            Tile(5, "Share", Sign("megaphone", 72), Palette.Green, "AskFriendButton", () => ShareLayout.Template.CopyUnder(root))
                .At(149, -258),
            Link("Help", "mail", "SettingsSupport", () => support.Active = true).At(-149, -410),
            Link("Privacy", "shield", "SettingsPrivacy", privacy.GoToUrl).At(149, -410));
        return root.HoldingIn("sheet", panel.At(0, -40)).Holding(languages, support, pages.dailybonus, pages.tutorial);
    }

    static Node SwitchRow(int place, string name, Icon icon, Tone tone, string key)
    {
        var row = new SettingsMenuItems { t = place };
        var toggle = new OnOffButton { on = Track("on", Palette.Green, KnobReach), off = Track("off", Palette.Grey, -KnobReach).Hidden() };
        // Joined before the row begins, because the row's Begin sets the switch and counts on this
        // event to dim the row.
        toggle.OnValueChange += row.AlphaChange;
        var control = Group("toggle", toggle.on, toggle.off).At(214, 0).With(toggle);
        // SettingsMenuItems chooses the setting by the row's name and finds the nodes to dim by
        // the names "icon" and "Text", so a renamed node here loses its effect without an error.
        // Places 0 to 3 lie at heights 372, 262, 152 and 42.
        return Well(580, 98,
                Wiggling(Outlined(74, 74, tone, 22).Holding(Picture(icon, 46).Named("sign"))).At(-238, 0),
                Text(key, 320, 80, 36).Named("Text").At(-20, 0).Aligned(TextAlign.Left),
                control)
            .Named(name).At(0, 372 - place * 110).With(row, new Button(toggle.ButtonClickOnOff) { Face = control });
    }

    // Each look slides its knob home as it appears.
    static Node Track(string name, Tone tone, float knobX) =>
        Outlined(120, 62, tone, 31).Named(name).Holding(Pill(46, 46).Named("knob").At(knobX, 0))
            .With(new StateMachine().State("slide", Motion.Lasting(0.18).MoveX("knob", (0, -2 * knobX), (0.18, 0, Ease.Out))));

    /// <summary>
    /// The place sets only the delay of the icon's wiggle, and the caller positions the tile. Two
    /// tiles with the same place therefore wiggle together.
    /// </summary>
    static Node Tile(int place, string name, Node picture, Tone tone, string key, Action clicked) =>
        PushButton(name, 282, 134, tone, clicked,
                Wiggling(Group(picture.Named("sign"))).At(-90, 0),
                Text(key, 160, 96, 31, Palette.TextOn(tone)).At(40, 0))
            .With(new SettingsMenuItems { t = place });

    static Node Link(string name, string sign, string key, Action clicked) =>
        PushButton(name, 282, 88, Palette.White, clicked, Sign(sign, 54).At(-96, 0), Text(key, 168, 64, 29).OnOneLine().At(38, 0));

    /// <summary>
    /// Renames the node it is given to "icon", the name by which SettingsMenuItems finds it to play
    /// the wiggle.
    /// </summary>
    static Node Wiggling(Node icon) =>
        icon.Named("icon").With(new StateMachine().State("rest", Motion.Loop(1)).State(SettingsMenuItems.IconState, Wiggle));
}
