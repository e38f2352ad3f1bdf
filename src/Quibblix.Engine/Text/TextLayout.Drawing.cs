using SkiaSharp;

namespace Quibblix.Engine;

public sealed partial class TextLayout
{
    [ThreadStatic]
    static SKPaint? paint;

    (SKTextBlob Glyphs, SKColor? Colour)[]? batches;
    IReadOnlyList<TextRange>? batchesHide;

    /// <summary>Draws with the box's top left corner at (x, y). Coloured spans take the alpha of <paramref name="colour"/>.</summary>
    /// <param name="hidden">Ranges that keep their place but are not drawn.</param>
    public void Draw(SKCanvas canvas, float x, float y, SKColor colour, TextOutline outline = default,
        IReadOnlyList<TextRange>? hidden = null)
    {
        if (batches is null || hidden != batchesHide)
            (batches, batchesHide) = (Batch(hidden ?? []), hidden);
        paint ??= new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

        if (outline.Width > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 2 * outline.Width;
            paint.Color = outline.Colour.WithAlpha((byte)(outline.Colour.Alpha * colour.Alpha / 255));
            foreach (var batch in batches)
                canvas.DrawText(batch.Glyphs, x, y, paint);
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var batch in batches)
        {
            paint.Color = batch.Colour?.WithAlpha(colour.Alpha) ?? colour;
            canvas.DrawText(batch.Glyphs, x, y, paint);
        }
    }

    /// <summary>Gathers the glyphs into one drawing call for each face and colour.</summary>
    (SKTextBlob, SKColor?)[] Batch(IReadOnlyList<TextRange> hidden)
    {
        var groups =
            from row in rows
            from cell in row.Cells
            where !hidden.Any(range => range.Contains(cell.Cluster.Range.Start))
            from glyph in cell.Cluster.Glyphs
            let at = new SKPoint(cell.Left + glyph.Offset.X * FontSize, row.Box.MidY + (BaselineBelowMiddle + glyph.Offset.Y) * FontSize)
            group (glyph.Id, At: at) by (Face: cell.Cluster.Face!, Colour: markup.ColourAt(cell.Cluster.Range.Start));

        using var builder = new SKTextBlobBuilder();
        return [.. groups.Select(glyphs =>
        {
            using var font = glyphs.Key.Face.At(FontSize);
            builder.AddPositionedRun([.. glyphs.Select(glyph => glyph.Id)], font, [.. glyphs.Select(glyph => glyph.At)]);
            return (builder.Build()!, glyphs.Key.Colour);
        })];
    }
}

/// <summary>A line around the letters, reaching <paramref name="Width"/> beyond them.</summary>
public readonly record struct TextOutline(SKColor Colour, float Width);
