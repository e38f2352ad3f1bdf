/*
 * Turns a paragraph's characters into clusters measured in ems, and grades each cluster as a place
 * to start a line. The constructor does the work in a fixed order: the reading direction gives the
 * levels, the levels help cut the text into runs, and shaping each run appends its clusters. The
 * break grades come last, because they share their indices with the finished cluster list. Ranges
 * count characters in the whole markup text, not from the paragraph's start.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quibblix.Engine;

/// <summary>The text between two line feeds, shaped once and free of any size, so that best fit can try many sizes cheaply.</summary>
sealed class Paragraph
{
    const float MissingAdvance = 0.6f;

    readonly Markup markup;
    readonly TextStyle style;

    public Paragraph(Markup markup, TextRange range, TextStyle style)
    {
        (this.markup, this.style, Range) = (markup, style, range);
        var text = markup.Text.AsSpan(range.Start, range.Length);
        IsRightToLeft = Bidi.IsRightToLeft(text, style.Language, style.FromRight);
        foreach (var run in Runs(Bidi.Levels(text, IsRightToLeft)))
            Shape(run);
        var phrased = text.Contains('\u200B');
        BreaksBefore = [.. Clusters.Select(cluster => LineBreaks.Before(markup, cluster.Range.Start, style.Language, phrased))];
    }

    public TextRange Range { get; }

    public bool IsRightToLeft { get; }

    /// <summary>In reading order.</summary>
    public List<Cluster> Clusters { get; } = [];

    /// <summary>For each cluster, how well a line starts with it.</summary>
    public BreakKind[] BreaksBefore { get; }

    /// <summary>Cuts the text wherever the face, the writing system, the direction or a tag changes.</summary>
    List<Run> Runs(byte[] levels)
    {
        var runs = new List<Run>();
        for (var start = Range.Start; start < Range.End;)
        {
            var rest = markup.Text.AsSpan(start, Range.End - start);
            var end = start + StringInfo.GetNextTextElementLength(rest);
            Rune.DecodeFromUtf16(rest, out var rune, out _);
            // Blanks of every kind, zero-width spaces included, are looked up as a plain space, so
            // that a font need not have them.
            var character = Fonts.IsBlank(rune) ? ' ' : rune.Value;
            var writing = Writings.Of(character, style.Language);
            var run = new Run(new(start, end), Fonts.For(character, writing, style.Light), writing, levels[start - Range.Start]);
            // Compares everything but the range. A run without a face is never extended, so each
            // missing letter gets a gap of its own.
            if (runs is [.., var last] && run.Face is not null && last with { Range = run.Range } == run && !markup.HasEdgeAt(start))
                runs[^1] = last with { Range = new(last.Range.Start, end) };
            else
                runs.Add(run);
            start = end;
        }
        return runs;
    }

    void Shape(Run run)
    {
        if (run.Face is null)
        {
            Clusters.Add(new(run.Range, null, [], MissingAdvance, run.Level, IsBlankAt(run.Range.Start)));
            return;
        }

        // The shaper sees the whole text, so that Arabic letters still join across a change of colour.
        using var buffer = new Buffer();
        buffer.AddUtf16(markup.Text, run.Range.Start, run.Range.Length);
        buffer.Direction = run.Level % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Language = new Language(style.Language ?? "en");
        buffer.GuessSegmentProperties();
        run.Face.Shaper.Shape(buffer);

        // Right-to-left glyphs arrive from left to right, last letter first. Sorting the groups
        // restores reading order, while the glyphs inside a group keep the order the pen needs.
        var shaped = buffer.GlyphInfos.Zip(buffer.GlyphPositions).GroupBy(glyph => (int)glyph.First.Cluster).OrderBy(g => g.Key).ToList();
        for (var i = 0; i < shaped.Count; i++)
        {
            // A cluster lasts until the next one starts: keys 4 and 6 in a run ending at 7 give 4
            // to 6 and 6 to 7.
            var range = new TextRange(shaped[i].Key, i + 1 < shaped.Count ? shaped[i + 1].Key : run.Range.End);
            var glyphs = new List<Glyph>();
            var pen = 0f;
            foreach (var (info, at) in shaped[i])
            {
                // The shaper's y axis points up and the canvas's down, hence the minus.
                glyphs.Add(new((ushort)info.Codepoint, new((pen + at.XOffset) / Face.Em, -(float)at.YOffset / Face.Em)));
                pen += at.XAdvance;
            }
            var blank = IsBlankAt(range.Start);
            // Glyph 0 is a font's sign for a missing character. One is enough to drop the
            // cluster's face and glyphs, but its advance stays.
            var missing = !blank && glyphs.Exists(glyph => glyph.Id == 0);
            Clusters.Add(new(range, missing ? null : run.Face, blank || missing ? [] : [.. glyphs], pen / Face.Em, run.Level, blank));
        }
    }

    bool IsBlankAt(int index) => Rune.TryGetRuneAt(markup.Text, index, out var rune) && Fonts.IsBlank(rune);

    readonly record struct Run(TextRange Range, Face? Face, Writing Writing, byte Level);
}
