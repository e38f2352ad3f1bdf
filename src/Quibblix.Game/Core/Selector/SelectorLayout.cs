/*
 * Assembles the selector's screen, with the header and the dock added after the list because the
 * list runs a little under both. The helpers hand their labels, pictures and nodes out through out
 * parameters, and Build gives them to the one LevelSelector on the root, which fills them in
 * later. The buttons and the closing tile are passed as templates, and appear only when
 * LevelSelector copies them.
 */
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Core;

/// <summary>How the level selector looks: a header, the list under its title, and a dock of buttons.</summary>
public static partial class SelectorLayout
{
    /// <summary>
    /// List subtracts this and DockHeight from the screen's height, so changing either also resizes
    /// and shifts the list.
    /// </summary>
    const float HeaderHeight = 124;
    const float DockHeight = 132;
    /// <summary>
    /// Five buttons of width 92 take 4 * 136 + 92 = 636 units.
    /// </summary>
    const float DockSpacing = 136;

    static readonly Motion Drifting = Motion.Loop(12).Sway("cloud-left", 18, 12).Sway("cloud-right", -14, 12);

    public static Node Build() =>
        FullScreen("LevelSelector",
            MenuBackdrop(),
            List(Title(), out var content, out var grid),
            Header(
                Profile(out var picture, out var name).At(-166, 0),
                CoinCounter(out var coins, 210).At(231, 0)),
            Bar(DockHeight, side: -1, Dock(StoreButton().Its(out SpawnScene store), TutorialButton())))
        .With(new LevelSelector
        {
            buttonTemplate = new(PositionButton),
            closingTile = new(ClosingTile),
            content = content,
            buttonContainer = grid,
            txtHintPoints = coins,
            userName = name,
            profilPic = picture,
            btnStore = store,
        });

    /// <summary>Puts one more button at an end of the selector's dock.</summary>
    public static void AddToDock(Node selector, Node button, bool first = false)
    {
        // Found by the name that Dock gives it, so the two must agree. Every button's place
        // depends on how many there are, so the row is centred again after the addition.
        var dock = selector["Dock"];
        dock.Add(button).SiblingIndex = first ? 0 : dock.Children.Count;
        Centre(dock);
    }

    // It reaches past the screen's edge, so that only its inner corners are round.
    /// <summary>The bar across the top of the screen. A popup with a header of its own covers the selector's with one.</summary>
    public static Node Header(params IEnumerable<Node> content) => Bar(HeaderHeight, side: 1, content);

    /// <summary>
    /// The side is 1 for the top and -1 for the bottom. The slab is 60 higher than the bar and
    /// moved outwards by 30, so its inner edge stays at the bar's own edge and all the extra lies
    /// off the screen. Content is placed from the middle of the visible strip.
    /// </summary>
    static Node Bar(float height, int side, params IEnumerable<Node> content) =>
        Group(Outlined(Screen.Width + 16, height + 60, Palette.Paper, 44).At(0, side * 30).Blocking())
            .Holding(content).At(0, side * (Screen.Height - height) / 2);

    /// <summary>
    /// The person icon stays until SetProfilePic finds a picture for the avatar's name; an unknown
    /// name leaves it in place.
    /// </summary>
    static Node Profile(out Image picture, out Label name) =>
        Group("Profile",
            Pill(300, 66, Caption("", 200, 52, 32).At(28, 0).Its(out name)).At(20, 0),
            Outlined(96, 96, Palette.Violet, 48).At(-122, 0).Holding(Picture(Icon.Person, 56).Named("profilPic").At(0,
                3).Its(out picture)));

    /// <summary>A centred row with room for five buttons.</summary>
    static Node Dock(params Node[] buttons) => Group("Dock", buttons).Also(Centre);

    static void Centre(Node dock)
    {
        // Dividing by 2f keeps the half step: two buttons go to -68 and 68, three to -136, 0 and
        // 136.
        foreach (var (i, button) in dock.Children.Index())
            button.At((i - (dock.Children.Count - 1) / 2f) * DockSpacing, -2);
    }

    static Node StoreButton()
    {
        // The loader is attached to the button it serves, which lets Build fetch it from there for
        // btnStore. Its objName must be the store's name, since SpawnScene compares that to decide
        // on the coin page.
        var loader = new SpawnScene { sceneName = IStore.SceneName, objName = IStore.SceneName };
        return IconButton("StoreButton", Icon.Store, Palette.Sun, loader.LoadScene, 92).With(loader);
    }

    static Node TutorialButton()
    {
        // The tutorial is copied from a template, so unlike the store it needs no scene load.
        var loader = new SpwnCanvas { canvas = TutorialLayout.Template };
        return IconButton("TutorialButton", Icon.Question, Palette.Blue, loader.SpawnCanvas, 92).With(loader);
    }

    /// <summary>
    /// Sizes here are screen units, because List scales the title up by Zoom. The ribbon and the
    /// frame share one centre and must move together. The three groups of stars reach StarControler
    /// as separate arrays.
    /// </summary>
    static Node Title() =>
        Group("Title",
            Prop("selector-hill").Looping(Drifting),
            Brain.Figure().Scaled(0.72f).At(-212, -82).Looping(Brain.Wave),
            Ribbon("SelectorTitle", 340).At(108, -4),
            StarControler.Frame(358, 106).At(108, -4).As(out var frame),
            Stars((-320, 20), (-110, 84), (-96, -60)).As(out var left),
            Stars((0, 74), (130, 88), (220, 66)).As(out var above),
            Stars((20, -88), (180, -84), (320, -84)).As(out var below))
        .With(new StarControler
        {
            stars = [.. left.Children],
            stars1 = [.. above.Children],
            stars2 = [.. below.Children],
            titleFrame = frame
        });

    static Node Stars(params (float X, float Y)[] places) =>
        Group(places.Select(place => StarControler.Star().At(place.X, place.Y)));
}
