using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Core;

/// <summary>What the player looks at while waiting.</summary>
public static class LoadingScreens
{
    static readonly Motion ButtonComesUp = Motion.Lasting(0.7)
        .MoveY("ReturnButton", (0.15, -70), (0.6, 0, Ease.OutBack)).Fade("ReturnButton", (0.15, 0), (0.35, 1));

    static readonly Motion Twinkle = Motion.Loop(1.8).Scale("", (0, 0.3), (0.9, 1), (1.8, 0.3));

    /// <summary>The picture that the boot scene and the loading panel share, so that one gives way to the other without a jump.</summary>
    public static Node Backdrop(string name, Motion brain, string captionKey, out ProgressBar bar) =>
        FullScreen(name,
            MenuBackdrop(),
            Slab(400, 400, SKColors.White.WithAlpha(70), 200).At(0, 10),
            Slab(320, 320, SKColors.White.WithAlpha(80), 160).At(0, 10),
            Sparkles((-236, 120, 44), (250, 60, 54), (-214, -96, 30), (196, 178, 28)),
            Logo.Build().At(0, 290).Scaled(0.9f).Looping(Logo.Ripple),
            Brain.Figure().At(0, -160).Scaled(1.35f).Looping(brain),
            Progress(480, Palette.Sun, out bar).At(0, -280),
            Words.Localised(captionKey, 620, 70, 42).At(0, -362));

    /// <summary>The panel that covers a level's load.</summary>
    public static Node Panel() =>
        Backdrop("loadingPanel", Brain.Walk, "Loading", out var bar).With(new LoadingLevels { loadingBar = bar });

    /// <summary>The way out of a load that does not end.</summary>
    public static Node Failure() =>
        Popup("loadingPanelloadfail", "LoadFailedTitle", 580, 680, closed: null,
            Well(480, 280, Brain.Figure().At(0, -116).Looping(Brain.Sad)).At(0, 125),
            Words.Localised("LoadFailedText", 500, 140, 38).At(0, -100),
            TextButton("ReturnButton", "BackToLevels", Palette.Blue, () => DataManager.gm.LoadingFailedReturnButtonPress(),
                width: 440, icon: Icon.Levels).At(0, -246))
        .Also(popup => popup.Add(MenuBackdrop(), index: 0))
        .With(new StateMachine().State("anim_backButComeUp", ButtonComesUp));

    /// <summary>Hides the main scene until the loading panel does.</summary>
    public static Node Cover(Node loadingPanel) =>
        FullScreen("Cover", MenuBackdrop().With(new LoadingFake { OrginalLoaing = loadingPanel }));

    /// <summary>A ring of dots that turns while a popup scene loads.</summary>
    public static Node Overlay() =>
        FullScreen("loadingIAP",
            Slab(Screen.Width, Screen.Height, Palette.Dim).Blocking(),
            Group("ring", Enumerable.Range(0, 8).Select(dot =>
                Group(Outlined(34 - dot * 2.5f, 34 - dot * 2.5f, Palette.Sun, 17).At(0, 62)).Turned(dot * 42)))
            .With(new LoadingCircle(-300)));

    /// <summary>Glints that twinkle in turn.</summary>
    public static Node Sparkles(params (float X, float Y, float Size)[] places) =>
        Group(places.Select((place, index) => Sparkle(place.Size).At(place.X, place.Y).Looping(Twinkle, startAt: index * 0.7)));
}
