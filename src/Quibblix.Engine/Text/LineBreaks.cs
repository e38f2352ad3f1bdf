namespace Quibblix.Engine;

/// <summary>Where lines may end, and where they do at a given width.</summary>
static class LineBreaks
{
    const string NeverFirst = "!?,.:;%)]}»”’…‥、。，．・：；！？）］｝〉》」』】〕ー〜～々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ؟،।";
    const string NeverLast = "([{«“‘¿¡（［｛〈《「『【〔";

    /// <summary>How well a line starts at this character. A marked span is never split.</summary>
    public static BreakKind Before(Markup markup, int index, string? language)
    {
        var text = markup.Text;
        if (index == 0 || IsGap(text[index]) || markup.Marks.Any(mark => index > mark.Start && index < mark.End))
            return BreakKind.Never;

        // Looking past blanks keeps French "Quoi ?" and "« mot »" together.
        var (before, after) = (text[index - 1], text[index]);
        var lastInk = text.AsSpan(0, index).TrimEnd(' ');
        if (NeverFirst.Contains(after) || (lastInk.Length > 0 && NeverLast.Contains(lastInk[^1])))
            return BreakKind.Never;

        if (IsGap(before) || (before == '-' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(after)))
            return BreakKind.Natural;
        if (!Writings.Of(before, language).BreaksAnywhere() && !Writings.Of(after, language).BreaksAnywhere())
            return BreakKind.Never;

        // Japanese phrases end in their particles and endings, which are written in hiragana.
        return char.IsPunctuation(before) || (IsHiragana(before) && !IsHiragana(after)) ? BreakKind.Natural : BreakKind.Possible;
    }

    /// <summary>Fills each line as far as <paramref name="width"/> ems. Only a word wider than that is cut.</summary>
    public static List<Line> Wrap(Paragraph paragraph, float width) => Wrap(paragraph, width, BreakKind.Possible);

    static List<Line> Wrap(Paragraph paragraph, float width, BreakKind worst)
    {
        var clusters = paragraph.Clusters;
        var lines = new List<Line>();
        var start = 0;
        do
        {
            var (end, lastBreak, pen) = (start, start, 0f);
            for (; end < clusters.Count; end++)
            {
                if (paragraph.BreaksBefore[end] >= worst)
                    lastBreak = end;
                pen += clusters[end].Advance;
                if (pen > width && end > start && !clusters[end].IsBlank)
                    break;
            }

            var full = end < clusters.Count;
            var cutsWord = full && lastBreak == start;
            var next = end = full && !cutsWord ? lastBreak : end;
            while (full && end > start && clusters[end - 1].IsBlank)
                end--;
            lines.Add(new(paragraph, start, end, cutsWord));
            start = next;
        }
        while (start < clusters.Count);
        return lines;
    }

    /// <summary>The same number of lines, ending between phrases where they can, and evened out so that no word is left alone.</summary>
    public static List<Line> Balance(Paragraph paragraph, float width)
    {
        var best = Wrap(paragraph, width);
        var worst = IsAsGood(Wrap(paragraph, width, BreakKind.Natural)) ? BreakKind.Natural : BreakKind.Possible;
        best = Wrap(paragraph, width, worst);
        var tooNarrow = 0f;
        while (best.Count > 1 && width - tooNarrow > 0.25f)
        {
            var middle = (tooNarrow + width) / 2;
            var lines = Wrap(paragraph, middle, worst);
            if (IsAsGood(lines))
                (best, width) = (lines, middle);
            else
                tooNarrow = middle;
        }
        return best;

        bool IsAsGood(List<Line> lines) => lines.Count == best.Count && !lines.Exists(line => line.CutsWord);
    }

    static bool IsGap(char character) => character is ' ' or '\u200B' or '\u3000';

    static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u309F';
}

/// <summary>How good a place is for ending a line. Chinese and Japanese may break inside a phrase, but read worse for it.</summary>
enum BreakKind { Never, Possible, Natural }
