using System.Globalization;
using System.Text;

namespace Quibblix.Game.Meta;

/// <summary>Keeps the player's name to something that can be shown and stored.</summary>
public static class PlayerName
{
    /// <summary>The most letters a name has.</summary>
    public const int Limit = 12;

    // No script stacks more marks on a letter, and no emoji is joined from more code points.
    const int MostMarks = 3, MostCodePoints = 10;

    /// <summary>The name cut to its limit, without control characters, half characters or towers of accents.</summary>
    public static string Tidy(string name)
    {
        var tidy = new StringBuilder();
        var letters = StringInfo.GetTextElementEnumerator(name);
        for (var count = 0; count < Limit && letters.MoveNext(); count++)
        {
            var marks = 0;
            foreach (var rune in letters.GetTextElement().EnumerateRunes().Take(MostCodePoints))
            {
                var isMark = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;
                if (!Rune.IsControl(rune) && rune != Rune.ReplacementChar && !(isMark && ++marks > MostMarks))
                    tidy.Append(rune.ToString());
            }
        }

        return tidy.ToString();
    }
}
