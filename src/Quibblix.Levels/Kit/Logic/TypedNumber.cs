using System.Globalization;
using System.Text;

namespace Quibblix.Levels.Kit;

/// <summary>Reads a number that the player typed, in whichever digits their keyboard writes: 0, ٠, ० and ０ are all zero.</summary>
public static class TypedNumber
{
    /// <summary>
    /// The whole number in the text, which may have white space around it and one sign before it; null if the text is anything
    /// else or the number does not fit an int.
    /// </summary>
    public static int? Read(string text)
    {
        var rest = text.AsSpan().Trim();
        var isNegative = rest is ['-', ..];
        if (rest is ['-' or '+', ..])
            rest = rest[1..];
        if (rest.IsEmpty)
            return null;

        long value = 0;
        foreach (var rune in rest.EnumerateRunes())
        {
            if (Rune.GetUnicodeCategory(rune) != UnicodeCategory.DecimalDigitNumber)
                return null;
            value = value * 10 + (long)Rune.GetNumericValue(rune);
            if (value > -(long)int.MinValue)
                return null;
        }
        value = isNegative ? -value : value;
        return value <= int.MaxValue ? (int)value : null;
    }
}
