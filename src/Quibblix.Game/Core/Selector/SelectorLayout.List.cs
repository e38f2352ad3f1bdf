/*
 * Builds the scrolling list, and the position buttons and closing tile that LevelSelector copies
 * into its grid. Everything inside the list is measured in content units, and the zone around it
 * is scaled by 1 / Zoom to fit the screen. LevelSelector places the buttons with CellOf, then sets
 * the content's height from the number of rows.
 */
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Core;

public static partial class SelectorLayout
{
    /// <summary>
    /// The content's units in one unit of the screen. Rows lie far apart in the content; at this scale five show at once.
    /// </summary>
    const float Zoom = 2;

    /// <summary>
    /// Content units kept free above the grid. LevelSelector's Margins must cover this and the
    /// closing tile: 750 - 520 leaves 230 below the last row, and the tile reaches 156 down.
    /// </summary>
    const float TitleHeight = 520;
    /// <summary>
    /// A card is 312 * 2 = 624 wide, so the columns are 680 - 624 = 56 apart and their outer edges
    /// lie at 652, flush with the closing tile's.
    /// </summary>
    const float ColumnOffset = 340;

    /// <summary>
    /// The parts are addressed by node name, so "mark" must match the name given in NewestMark.
    /// </summary>
    static readonly Motion Beckoning = Motion.Loop(3.2).Play("brain", Brain.Idle).Play("brain", Brain.Hop, 1.6, 2.4)
        .Swing("mark", 12, 1.6).Pulse("mark", 0.08, 0.8);

    /// <summary>The middle of a position's button, from the top of the grid.</summary>
    public static Vector2 CellOf(int position) =>
        new(position % 2 == 0 ? -ColumnOffset : ColumnOffset, -(position / 2 + 0.5f) * LevelSelector.RowPitch);

    static Node List(Node title, out Node content, out Node grid)
    {
        grid = Group("buttonContainer").At(0, -TitleHeight);
        // With pivot and anchor at the top, the content grows downwards when LevelSelector sets
        // its height, which is 0 until then, and its Y tells how far the list is scrolled.
        content = Group("content", title.Scaled(Zoom).At(0, -TitleHeight / 2 - 30), grid).Sized(Screen.Width * Zoom, 0).Pivoted(0.5f, 1)
            .Anchored(0.5f, 1);
        var list = new ScrollView { Content = content };
        // The instance is looked up when a drag starts, since the selector is not attached yet
        // while the list is built.
        list.DragStarted += () => LevelSelector.instance.DragSound();
        // It runs a little under both bars, to fill their round corners.
        return Zone("List", Screen.Width * Zoom, (Screen.Height - HeaderHeight - DockHeight + 40) * Zoom)
            .Scaled(1 / Zoom).At(0, (DockHeight - HeaderHeight) / 2).Clipping().Holding(content).With(list);
    }

    static Node PositionButton()
    {
        Node[] stars = [StarControler.Star(30).At(-120, -44), StarControler.Star(24).At(6, 50), StarControler.Star(34).At(132, -50)];
        // The root exists before the card so that the press can find the LevelButton, which is
        // attached last. Only the card is scaled and repainted.
        var root = new Node();
        var card = PushButton("card", 312, 172, Palette.Grey, () => root.Get<LevelButton>().ButtonClick(),
            Caption("", 136, 110, 66, Palette.White).At(-62, -2).Its(out Label number),
            Slab(116, 116, Palette.White.Face.WithAlpha(150), 58).At(80, 0),
            Picture(Icon.Tick, 82).At(80, 0).As(out var tick),
            Picture(Icon.Lock, 78).At(80, 2).As(out var padlock),
            Group().At(80, 0).With(new FillWhenShown(NewestMark)).Hidden().As(out var question),
            Group(stars));
        // Both components share the root because LevelButton looks for SpawnOffer on its own node
        // when a locked position is pressed.
        return root.Holding(card.Scaled(Zoom)).With(
            new SpawnOffer { sceneName = IStore.SceneName, objName = IStore.SceneName, subPanel = SpawnOffer.SubPanel.level },
            new LevelButton
            {
                txtLevelNumber = number,
                imageTick = tick,
                imageLock = padlock,
                imageQuestion = question,
                stars = stars,
                card = card
            });
    }

    static Node NewestMark() =>
        Group(
            Brain.Head().Scaled(0.52f).At(-4, -8),
            Outlined(62, 62, Palette.Red, 31).Named("mark").At(52, 54).Holding(Picture(Icon.Question, 42))).Looping(Beckoning);

    /// <summary>
    /// Placed just below the last row: with 210 positions, 105 rows of 395 end at -41475, and the
    /// tile's middle is at -41555.
    /// </summary>
    static Node ClosingTile() =>
        PushButton("ClosingTile", 652, 76, Palette.Paper, () => LevelSelector.instance.lastlevel(),
                Picture(Icon.Trophy, 52).At(-276, 0),
                Text("LastButtonDes", 520, 58, 32).Named("LastButtonDes").At(36, 0))
            .Scaled(Zoom).At(0, -DataManager.LevelCount / 2 * LevelSelector.RowPitch - 80);
}
