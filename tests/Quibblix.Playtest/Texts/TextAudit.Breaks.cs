namespace Quibblix.Playtest;

public static partial class TextAudit
{
    /// <summary>
    /// A line for each break that a reader would stumble on: inside a word or a marked phrase, or before a closing mark or small kana.
    /// A line may only start after a blank, a zero-width space, a hyphen or a line feed.
    /// </summary>
    public static IEnumerable<string> BreakFaults(TextLayout layout)
    {
        var text = layout.Text;
        foreach (var line in layout.LineRanges.Where(line => line.Start > 0 && !line.IsEmpty))
        {
            if (text[line.Start - 1] is not (' ' or '\u200B' or '\u3000' or '-' or '\n'))
                yield return $"breaks a line where the text marks no break, at \"{text[(line.Start - 1)..(line.Start + 1)]}\"";
            if (!TextLayout.MayStartLine(text[line.Start]))
                yield return $"starts a line with \"{text[line.Start]}\"";
        }
    }
}
