using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>Text in its node's rectangle. It is laid out again only when the text, the style or the rectangle changes.</summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    (string Text, TextStyle Style, Vector2 Box) laidOut;
    Stamp<(TextLayout, SKRect, SKColor, TextOutline, IReadOnlyList<TextRange>)>? stamp;

    /// <summary>May hold <see cref="Markup"/>, unless the style is verbatim.</summary>
    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;
    public SKColor Colour { get; set; } = SKColors.Black;
    public TextOutline Outline { get; set; }

    /// <summary>Characters that keep their place but are not drawn: the words that have been taken out.</summary>
    public IReadOnlyList<TextRange> Hidden { get; private set; } = [];

    /// <summary>The text as it now lies in the rectangle.</summary>
    public TextLayout Layout
    {
        get
        {
            var style = Node.Parent?.IsLaidOutFromRight == true ? Style with { Align = Mirrored(Style.Align), FromRight = true } : Style;
            if (field is null || laidOut != (Text, style, Node.Size))
                (field, laidOut) = (new(Text, style, Node.Size.X, Node.Size.Y), (Text, style, Node.Size));
            return field;
        }
    }

    // A text set against the left side of its box in a row keeps to the row's start when the row is laid out from the right.
    static TextAlign Mirrored(TextAlign align) => align switch
    {
        TextAlign.Left => TextAlign.Right,
        TextAlign.Right => TextAlign.Left,
        _ => align,
    };

    /// <summary>The rectangle around all lines, in the node's units.</summary>
    public Area TextArea => ToArea(Layout.Bounds);

    protected internal override Area PaintedArea
    {
        get
        {
            var reach = new Vector2(Layout.FontSize / 2 + Outline.Width);
            return new(TextArea.Min - reach, TextArea.Max + reach);
        }
    }

    /// <summary>The rectangle around some characters, such as one of the layout's marks, in the node's units.</summary>
    public Area AreaOf(TextRange range) => ToArea(Layout.RectOf(range));

    /// <summary>The caret position nearest to a point in the node's units.</summary>
    public int IndexAt(Vector2 localPoint) => Layout.IndexAt(new(localPoint.X - Rect.Left, -localPoint.Y - Rect.Top));

    /// <summary>Hides some characters and puts a child that shows them exactly in their place, free to be moved or edited.</summary>
    public Node TakeOut(TextRange range)
    {
        Hidden = [.. Hidden, range];
        var area = AreaOf(range);
        var style = new TextStyle(Layout.FontSize) { NoWrap = true, Verbatim = true, Light = Style.Light, Language = Style.Language };
        var word = new Label(range.Of(Layout.Text), style) { Colour = Layout.ColourAt(range.Start) ?? Colour, Outline = Outline };
        return Node.Add(new Node("word") { Position = area.Centre, Size = area.Size }.With(word));
    }

    // Outlined letters are stroked paths, which cost many times what plain ones do.
    protected internal override void Paint(SKCanvas canvas)
    {
        if (Outline.Width > 0)
            (stamp ??= new(this, Draw)).Paint(canvas, (Layout, Rect, Colour, Outline, Hidden));
        else
            Draw(canvas);
    }

    void Draw(SKCanvas canvas) => Layout.Draw(canvas, Rect.Left, Rect.Top, Colour, Outline, Hidden);

    Area ToArea(SKRect inBox) =>
        new(new(Rect.Left + inBox.Left, -Rect.Top - inBox.Bottom), new(Rect.Left + inBox.Right, -Rect.Top - inBox.Top));
}
