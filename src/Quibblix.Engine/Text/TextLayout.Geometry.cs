using System.Globalization;
using SkiaSharp;

namespace Quibblix.Engine;

public sealed partial class TextLayout
{
    /// <summary>The first place a word stands in the text, whatever its case; null when it is not there.</summary>
    public TextRange? Find(string word) =>
        Text.IndexOf(word, StringComparison.OrdinalIgnoreCase) is var start and >= 0 ? new(start, start + word.Length) : null;

    /// <summary>The rectangle around a range, a line high.</summary>
    public SKRect RectOf(TextRange range) => RectsOf(range).DefaultIfEmpty(CaretAt(range.Start)).Aggregate(SKRect.Union);

    /// <summary>The pieces a range covers: more than one where it crosses lines or changes direction.</summary>
    public List<SKRect> RectsOf(TextRange range)
    {
        var rects = new List<SKRect>();
        foreach (var row in rows)
            foreach (var cell in row.Cells)
            {
                if (range.IsEmpty || cell.Cluster.Range.End <= range.Start || cell.Cluster.Range.Start >= range.End)
                    continue;
                var rect = new SKRect(cell.EdgeAt(range.Start), row.Box.Top, cell.EdgeAt(range.End), row.Box.Bottom).Standardized;
                if (rects is [.., var last] && last.Top == rect.Top && Math.Abs(last.Right - rect.Left) < Slack)
                    rects[^1] = last with { Right = rect.Right };
                else
                    rects.Add(rect);
            }
        return rects;
    }

    /// <summary>Where the caret stands before this character: a rectangle of no width, a line high.</summary>
    public SKRect CaretAt(int index)
    {
        var row = rows[0];
        foreach (var later in rows)
            if (later.Range.Start <= index)
                row = later;
        var x = CaretOn(row, index);
        return new(x, row.Box.Top, x, row.Box.Bottom);
    }

    /// <summary>The caret position nearest to a point. It is never inside a letter and its marks.</summary>
    public int IndexAt(SKPoint point)
    {
        var row = rows.Find(row => point.Y < row.Box.Bottom) ?? rows[^1];
        return StringInfo.ParseCombiningCharacters(row.Range.Of(Text)).Select(offset => row.Range.Start + offset).Append(row.Range.End)
            .MinBy(index => Math.Abs(CaretOn(row, index) - point.X));
    }

    /// <summary>The caret follows the character before it, so that it stays with what was just typed in either direction.</summary>
    static float CaretOn(Row row, int index)
    {
        var neighbour = Math.Max(Math.Min(index, row.Range.End) - 1, row.Range.Start);
        foreach (var cell in row.Cells)
            if (cell.Cluster.Range.Contains(neighbour))
                return cell.EdgeAt(index);
        return row.Box.Left;
    }
}
