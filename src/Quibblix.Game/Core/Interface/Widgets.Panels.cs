namespace Quibblix.Game.Core;

public static partial class Widgets
{
    /// <summary>A sheet of paper with a thick lower edge.</summary>
    public static Node Card(float width, float height, params IEnumerable<Node> content) =>
        Group("card",
            Outlined(width, 120, Palette.Paper.Shade, 44).At(0, 46 - height / 2),
            Outlined(width, height, Palette.Paper, 44)).Sized(width, height).Holding(content);

    /// <summary>A sunken patch on a card, to set a picture or a row off.</summary>
    public static Node Well(float width, float height, params IEnumerable<Node> content) =>
        Slab(width, height, Palette.Paper.Shade.WithAlpha(150), 28).Holding(content);

    /// <summary>
    /// A banner with a translated title on one line, its part "title". A long title grows smaller rather than come near the banner's
    /// ends. Its tails reach 54 units beyond <paramref name="width"/>.
    /// </summary>
    public static Node Ribbon(string key, float width = 420, Tone? tone = null)
    {
        var colour = tone ?? Palette.Violet;
        Node Tail() => Prop("ribbon-tail", [("#7553CF", colour.Shade.ToHex())]);
        return Group("ribbon",
            Tail().At(width / 2, -26),
            Tail().At(-width / 2, -26).Mirrored(),
            Outlined(width, 88, colour, 18).Holding(
                Slab(width - 36, 7, Gloss, 4).At(0, 33),
                Text(key, width - 60, 70, 44, Palette.TextOn(colour)).Named("title").At(0, -2).OnOneLine()));
    }

    /// <summary>A card with a ribbon across its top edge and, unless <paramref name="closed"/> is null, a close button.</summary>
    public static Node Panel(string titleKey, float width, float height, Action? closed, params IEnumerable<Node> content) =>
        Card(width, height, content).Holding(Ribbon(titleKey, width - (closed is null ? 170 : 230)).At(0, height / 2 + 6))
            .Holding(closed is null ? [] : [CloseButton(closed).At(width / 2 - 16, height / 2 - 6)]);

    /// <summary>The whole screen, dimmed and closed to fingers. Each time it is made active its content springs open.</summary>
    public static Node Modal(string name, params IEnumerable<Node> content) =>
        FullScreen(name,
            Slab(Screen.Width, Screen.Height, Palette.Dim).Named("dim").Blocking().Its(out Plate dim),
            Group("sheet", content).Springing().As(out var sheet))
        .With(new SpringOpen { Dim = dim, Sheet = sheet }, new ReadingDirection());

    /// <summary>
    /// A <see cref="Panel"/> in a <see cref="Modal"/>. Content counts from the card's centre; the ribbon takes its top 70 units.
    /// </summary>
    public static Node Popup(string name, string titleKey, float width, float height, Action? closed, params IEnumerable<Node> content) =>
        Modal(name, Panel(titleKey, width, height, closed, content));

    /// <summary>A white speech bubble. Its tail points down, <paramref name="tailX"/> from its middle.</summary>
    public static Node Bubble(float width, float height, float tailX, params IEnumerable<Node> content) =>
        Group("bubble", Outlined(width, height, Palette.White, 30), Prop("bubble-tail").At(tailX, -height / 2)).Holding(content);
}
