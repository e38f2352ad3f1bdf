namespace Quibblix.Engine;

/// <summary>Where lines may end, and where they do at a given width.</summary>
static class LineBreaks
{
    const string NeverFirst = "!?,.:;%)]}»”’…‥、。，．・：；！？）］｝〉》」』】〕ー〜～々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ؟،।";
    const string NeverLast = "([{«“‘¿¡（［｛〈《「『【〔";

    /// <summary>Whether a line may start at this character. A marked span is never split.</summary>
    public static bool IsAllowed(Markup markup, int index, string? language)
    {
        var text = markup.Text;
        if (index == 0 || IsGap(text[index]) || markup.Marks.Any(mark => index > mark.Start && index < mark.End))
            return false;

        // Looking past blanks keeps French "Quoi ?" and "« mot »" together.
        var (before, after) = (text[index - 1], text[index]);
        var lastInk = text.AsSpan(0, index).TrimEnd(' ');
        if (NeverFirst.Contains(after) || (lastInk.Length > 0 && NeverLast.Contains(lastInk[^1])))
            return false;

        return IsGap(before)
            || (before == '-' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(after))
            || Writings.Of(before, language).BreaksAnywhere()
            || Writings.Of(after, language).BreaksAnywhere();
    }

    /// <summary>Fills each line as far as <paramref name="width"/> ems. Only a word wider than that is cut.</summary>
    public static List<Line> Wrap(Paragraph paragraph, float width)
    {
        var clusters = paragraph.Clusters;
        var lines = new List<Line>();
        var start = 0;
        do
        {
            var (end, lastBreak, pen) = (start, start, 0f);
            for (; end < clusters.Count; end++)
            {
                if (paragraph.BreaksBefore[end])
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

    /// <summary>The same number of lines, as even as they can be, so that no word is left alone on the last one.</summary>
    public static List<Line> Balance(Paragraph paragraph, float width)
    {
        var best = Wrap(paragraph, width);
        var tooNarrow = 0f;
        while (best.Count > 1 && width - tooNarrow > 0.25f)
        {
            var middle = (tooNarrow + width) / 2;
            var lines = Wrap(paragraph, middle);
            if (lines.Count == best.Count && !lines.Exists(line => line.CutsWord))
                (best, width) = (lines, middle);
            else
                tooNarrow = middle;
        }
        return best;
    }

    static bool IsGap(char character) => character is ' ' or '\u200B' or '\u3000';
}
