/*
 * Assembles the tutorial from its pages, laid in one strip that a SnapList moves behind a clipped
 * window. The arrows only change the list's Page; its PageChanged event then brings the heading,
 * the arrows and the marker dot up to date.
 */
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Core;

/// <summary>How the tutorial looks: seven pages side by side under a ribbon, with arrows and dots below.</summary>
public static partial class TutorialLayout
{
    const float PageWidth = 640;
    const float PageHeight = 790;

    /// <summary>A tutorial that destroys itself when it is closed.</summary>
    public static Template Template { get; } = new(() => Build(closed: tutorial => tutorial.Discard()));

    /// <param name="closed">Is given the tutorial when the player has finished with it.</param>
    public static Node Build(Action<Node> closed)
    {
        var tutorial = Modal("Tutorial").With(new Layer(LayerOrder.Tutorial));
        // The order must match the headings in TutorialHeadingText, which are picked by page
        // number.
        Node[] pages = [Welcome(), SelectorPage(), HintPage(), SkipPage(), RestartPage(), CoinPage(), BackPage()];
        var strip = Group("pages", pages.Select((page, i) => page.Named($"Page{i}").At(i * PageWidth, 0)));
        var list = new SnapList { Content = strip, Pitch = PageWidth };
        var panel = Panel("WELCOME!", PageWidth + 6, 1020, () => closed(tutorial),
            Zone("List", PageWidth, PageHeight).At(0, 40).Clipping().Holding(strip).With(list),
            IconButton("Previous", Icon.Back, Palette.Blue, () => list.Page--, 88).At(-236, -430).As(out var previous),
            IconButton("Next", Icon.Next, Palette.Green, () => list.Page++, 88).At(236, -430).As(out var next),
            IconButton("Done", Icon.Check, Palette.Green, () => closed(tutorial), 88).At(236, -430).As(out var done),
            Group(pages.Select((_, i) => Slab(20, 20, Palette.Paper.Shade, 10).At(DotX(i), 0))).At(0, -430),
            Outlined(28, 28, Palette.Sun, 14).At(DotX(0), -430).As(out var dot));
        var heading = panel["ribbon/title"].Named("heading").Attach(new TutorialHeadingText { scroll = list });
        // The event has not been raised for the first page, so the arrows are set once by hand.
        ShowArrows();
        list.PageChanged += () =>
        {
            heading.updatetext();
            ShowArrows();
            dot.SlideTo(dot.Position with { X = DotX(list.Page) }, 0.2).Eased(Ease.OutBack);
        };
        return tutorial.HoldingIn("sheet", panel.At(0, -20));

        // Centres the row: with seven pages the dots run from -132 through 0 to 132.
        float DotX(int page) => (page - (pages.Length - 1) / 2f) * 44;

        // Next and Done stand in the same place, so exactly one of them may be active: Done on the
        // last page, Next before it.
        void ShowArrows() =>
            (previous.Active, next.Active, done.Active) = (list.Page > 0, list.Page < pages.Length - 1, list.Page == pages.Length - 1);
    }
}
