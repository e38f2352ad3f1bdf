using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>
/// A text shaped, wrapped and fitted into a box, ready to draw any number of times. Positions count from the box's top left corner,
/// y down. Line spacing comes from the font size alone, so that a layout does not depend on which fonts a machine has.
/// </summary>
public sealed partial class TextLayout
{
    const float Spacing = 1.22f;
    const float TallSpacing = 1.42f;
    const float BaselineBelowMiddle = 0.35f;
    const float Slack = 0.01f;

    readonly Markup markup;
    readonly List<Row> rows = [];

    /// <summary>Lays the text out. A side of the box that is 0 sets no limit, and the text is aligned about that edge.</summary>
    public TextLayout(string text, TextStyle style, float width = 0, float height = 0)
    {
        markup = style.Verbatim ? Markup.Verbatim(text) : Markup.Parse(text);
        var paragraphs = Paragraphs(style);
        var spacing = Text.Any(character => Writings.Of(character, style.Language).IsTall()) ? TallSpacing : Spacing;
        var room = style.NoWrap || width <= 0 ? float.PositiveInfinity : width + Slack;
        var least = Math.Min(style.LeastSize ?? style.Size, style.Size);

        FontSize = style.Size;
        while ((Overflows = !Fits(Lines(LineBreaks.Wrap))) && FontSize > least)
            FontSize = Math.Max(least, FontSize - Math.Max(0.5f, FontSize * 0.03f));

        Place(Lines(style.Align == TextAlign.Centre ? LineBreaks.Balance : LineBreaks.Wrap), FontSize * spacing, style, width, height);
        MissingGlyphs = string.Concat(rows.SelectMany(row => row.Cells)
            .Where(cell => cell.Cluster is { Face: null, IsBlank: false }).Select(cell => cell.Cluster.Range.Of(Text)).Distinct());

        List<Line> Lines(Func<Paragraph, float, List<Line>> wrap) =>
            [.. paragraphs.SelectMany(paragraph => wrap(paragraph, room / FontSize))];

        // The room between lines is not needed above the first and below the last.
        bool Fits(List<Line> lines) =>
            (height <= 0 || (lines.Count * spacing - (Spacing - 1)) * FontSize <= height + Slack)
            && lines.TrueForAll(line => !line.CutsWord && (width <= 0 || line.Width * FontSize <= width + 2 * Slack));
    }

    /// <summary>What the reader sees: the text without its tags. Every index and range counts in this.</summary>
    public string Text => markup.Text;

    /// <summary>The spans tagged <c>&lt;mark&gt;</c>.</summary>
    public IReadOnlyList<TextRange> Marks => markup.Marks;

    /// <summary>The size after best fit.</summary>
    public float FontSize { get; }

    /// <summary>Whether the text leaves its box, or has a word cut in two, even at its least size.</summary>
    public bool Overflows { get; }

    /// <summary>The characters that no font on this machine has. They are left out, never drawn as empty squares.</summary>
    public string MissingGlyphs { get; }

    /// <summary>The rectangle around all lines.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>The text of each line.</summary>
    public IEnumerable<string> Lines => LineRanges.Select(range => range.Of(Text));

    /// <summary>Where each line stands in <see cref="Text"/>, without the blanks at its break.</summary>
    public IEnumerable<TextRange> LineRanges => rows.Select(row => row.Range);

    /// <summary>Whether a line may begin with this character: never with a closing mark or a small kana.</summary>
    public static bool MayStartLine(char character) => LineBreaks.MayStartLine(character);

    /// <summary>The clusters from top to bottom and left to right.</summary>
    internal IEnumerable<Cluster> Clusters => rows.SelectMany(row => row.Cells).Select(cell => cell.Cluster);

    internal SKColor? ColourAt(int index) => markup.ColourAt(index);

    List<Paragraph> Paragraphs(TextStyle style)
    {
        var paragraphs = new List<Paragraph>();
        foreach (var part in Text.AsSpan().Split('\n'))
            paragraphs.Add(new(markup, new(part.Start.Value, part.End.Value), style));
        return paragraphs;
    }

    void Place(List<Line> lines, float pitch, TextStyle style, float width, float height)
    {
        var first = (height - lines.Count * pitch) * style.VAlign switch { TextVAlign.Top => 0, TextVAlign.Bottom => 1, _ => 0.5f };
        foreach (var line in lines)
        {
            var clusters = line.Clusters.ToArray();
            Bidi.Reorder(clusters);
            var top = first + rows.Count * pitch;
            var left = (width - line.Width * FontSize) * ShareOnLeft(style.Align, line.Paragraph.IsRightToLeft);
            var pen = left;
            var cells = Array.ConvertAll(clusters, cluster => new Cell(cluster, pen, pen += cluster.Advance * FontSize));
            rows.Add(new(line.Range, new(left, top, pen, top + pitch), cells));
        }
        Bounds = new(rows.Min(row => row.Box.Left), first, rows.Max(row => row.Box.Right), rows[^1].Box.Bottom);
    }

    static float ShareOnLeft(TextAlign align, bool rightToLeft) => align switch
    {
        TextAlign.Left => 0,
        TextAlign.Right => 1,
        TextAlign.Start => rightToLeft ? 1 : 0,
        TextAlign.End => rightToLeft ? 0 : 1,
        _ => 0.5f,
    };

    sealed record Row(TextRange Range, SKRect Box, Cell[] Cells);

    readonly record struct Cell(Cluster Cluster, float Left, float Right)
    {
        /// <summary>The x just before a character. A ligature's width is shared out among its characters.</summary>
        public float EdgeAt(int index)
        {
            var share = Math.Clamp((index - Cluster.Range.Start) / (float)Cluster.Range.Length, 0, 1);
            return Cluster.IsRightToLeft ? float.Lerp(Right, Left, share) : float.Lerp(Left, Right, share);
        }
    }
}
