using System.Globalization;

namespace Quibblix.Engine;

/// <summary>
/// The order of mixed left-to-right and right-to-left text: Unicode's rules for weak and neutral characters, without explicit
/// embeddings. Each character gets a level, and odd levels run from right to left.
/// </summary>
static class Bidi
{
    enum Kind { Neutral, Left, Right, Number, Separator, Unit }

    /// <summary>
    /// The first letter decides, except that for a right-to-left reader any right-to-left letter does. Without letters, the layout does.
    /// </summary>
    public static bool IsRightToLeft(ReadOnlySpan<char> paragraph, string? language, bool fromRight = false)
    {
        foreach (var character in paragraph)
        {
            var kind = KindOf(character);
            if (kind == Kind.Right)
                return true;
            if (kind == Kind.Left && language != "ar")
                return false;
        }
        return fromRight;
    }

    public static byte[] Levels(ReadOnlySpan<char> paragraph, bool rightToLeft)
    {
        var outer = rightToLeft ? Kind.Right : Kind.Left;
        var kinds = new Kind[paragraph.Length];
        for (var i = 0; i < kinds.Length; i++)
            kinds[i] = i > 0 && ClingsToPrevious(paragraph[i]) ? kinds[i - 1] : KindOf(paragraph[i]);
        JoinNumbers(kinds, outer);
        ResolveNeutrals(kinds, outer);
        return Array.ConvertAll(kinds, kind => (byte)(kind == Kind.Right ? 1 : kind == Kind.Number || rightToLeft ? 2 : 0));
    }

    /// <summary>Puts one line's clusters into the order in which they stand from left to right.</summary>
    public static void Reorder(Span<Cluster> line)
    {
        for (var level = 2; level >= 1; level--)
            for (var start = 0; start < line.Length; start++)
            {
                var end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
                start = end;
            }
    }

    /// <summary>"1,000", "3/7" and "50%" are each one number, and a number after a Latin word goes with that word.</summary>
    static void JoinNumbers(Kind[] kinds, Kind outer)
    {
        for (var i = 1; i < kinds.Length; i++)
            if (kinds[i - 1] == Kind.Number && (kinds[i] == Kind.Unit || (kinds[i] == Kind.Separator && NumberAt(i + 1))))
                kinds[i] = Kind.Number;
        for (var i = kinds.Length - 1; i >= 0; i--)
            if (kinds[i] is Kind.Unit or Kind.Separator)
                kinds[i] = kinds[i] == Kind.Unit && NumberAt(i + 1) ? Kind.Number : Kind.Neutral;

        var letter = outer;
        for (var i = 0; i < kinds.Length; i++)
            if (kinds[i] is Kind.Left or Kind.Right)
                letter = kinds[i];
            else if (kinds[i] == Kind.Number && letter == Kind.Left)
                kinds[i] = Kind.Left;

        bool NumberAt(int index) => index < kinds.Length && kinds[index] == Kind.Number;
    }

    /// <summary>Blanks and punctuation go with their neighbours where those agree, and else with the paragraph.</summary>
    static void ResolveNeutrals(Kind[] kinds, Kind outer)
    {
        for (var start = 0; start < kinds.Length; start++)
        {
            var end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            Array.Fill(kinds, Side(start - 1) == Side(end) ? Side(end) : outer, start, end - start);
            start = end;
        }

        Kind Side(int index) => index < 0 || index >= kinds.Length ? outer : kinds[index] == Kind.Left ? Kind.Left : Kind.Right;
    }

    static bool ClingsToPrevious(char character) =>
        char.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
        || character is '\u200C' or '\u200D';

    static Kind KindOf(char character) => character switch
    {
        _ when char.IsDigit(character) => Kind.Number,
        '+' or '-' or ',' or '.' or '/' or ':' or '\u060C' or '\u066B' or '\u066C' => Kind.Separator,
        '%' or '#' or '$' or '°' or '€' or '£' or '\u066A' => Kind.Unit,
        '\u200F' or >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC' => Kind.Right,
        _ => char.IsLetter(character) || character == '\u200E' ? Kind.Left : Kind.Neutral,
    };
}
