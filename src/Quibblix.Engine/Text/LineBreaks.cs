namespace Quibblix.Engine;

/// <summary>Where lines may end, and where they do at a given width.</summary>
static class LineBreaks
{
    const string NeverFirst = "!?,.:;%)]}»”’…‥、。，．・：；！？）］｝〉》」』】〕ー〜～々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ؟،।";
    const string NeverLast = "([{«“‘¿¡（［｛〈《「『【〔";

    /// <summary>
    /// How well a line starts at this character. A marked span is never split. A text that marks its phrases with zero-width spaces
    /// (<paramref name="phrased"/>) breaks Chinese and Japanese only there, so that no word is torn.
    /// </summary>
    public static BreakKind Before(Markup markup, int index, string? language, bool phrased)
    {
        var text = markup.Text;
        if (index == 0 || IsGap(text[index]) || markup.Marks.Any(mark => index > mark.Start && index < mark.End))
            return BreakKind.Never;

        // Looking past blanks keeps French "Quoi ?" and "« mot »" together.
        var (before, after) = (text[index - 1], text[index]);
        var lastInk = text.AsSpan(0, index).TrimEnd(' ');
        if (!MayStartLine(after) || (lastInk.Length > 0 && NeverLast.Contains(lastInk[^1])))
            return BreakKind.Never;

        if (IsGap(before) || (before == '-' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(after)))
            return BreakKind.Natural;
        if (phrased || (!Writings.Of(before, language).BreaksAnywhere() && !Writings.Of(after, language).BreaksAnywhere()))
            return BreakKind.Inside;

        // Japanese phrases end in their particles and endings, which are written in hiragana.
        return char.IsPunctuation(before) || (IsHiragana(before) && !IsHiragana(after)) ? BreakKind.Natural : BreakKind.Possible;
    }

    /// <summary>Whether a line may begin with this character: never with a closing mark or a small kana.</summary>
    public static bool MayStartLine(char character) => !NeverFirst.Contains(character);

    /// <summary>
    /// Fills each line as far as <paramref name="width"/> ems. Only a word wider than that is cut, where it can be without a line
    /// starting with a closing mark.
    /// </summary>
    public static List<Line> Wrap(Paragraph paragraph, float width) => Wrap(paragraph, width, BreakKind.Possible);

    static List<Line> Wrap(Paragraph paragraph, float width, BreakKind worst)
    {
        var clusters = paragraph.Clusters;
        var lines = new List<Line>();
        var start = 0;
        do
        {
            var (end, lastBreak, lastCut, pen) = (start, start, start, 0f);
            for (; end < clusters.Count; end++)
            {
                if (paragraph.BreaksBefore[end] >= worst)
                    lastBreak = end;
                if (paragraph.BreaksBefore[end] >= BreakKind.Inside)
                    lastCut = end;
                pen += clusters[end].Advance;
                if (pen > width && end > start && !clusters[end].IsBlank)
                    break;
            }

            var full = end < clusters.Count;
            var cutsWord = full && lastBreak == start;
            var next = end = !full ? end : !cutsWord ? lastBreak : lastCut > start ? lastCut : end;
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

/// <summary>
/// How good a place is for ending a line. Chinese and Japanese may break inside a phrase, but read worse for it. Inside a word a line
/// ends only when the word alone is wider than the line.
/// </summary>
enum BreakKind { Never, Inside, Possible, Natural }
