namespace Quibblix.Game.Core;

// What is known of the levels before any of them loads.
public static partial class DataManager
{
    /// <summary>The number of levels, and so of play positions.</summary>
    public const int LevelCount = 210;

    /// <summary>Stands in <see cref="hintText"/> for a hint that is a picture.</summary>
    public const string PictureHint = "Image";

    /// <summary>The levels' names, by level index.</summary>
    public static readonly string[] levels =
        [.. Enumerable.Range(1, LevelCount).Select(number => $"Level {number switch { 4 => 29, 29 => 4, _ => number }:00}")];

    /// <summary>How many hints each level has, by level index.</summary>
    public static readonly int[] hintCount =
    [
        1, 1, 1, 1, 2, 2, 1, 2, 1, 1, 1, 1, 2, 1, 2, 2, 2, 1, 2, 1, 1, 1, 2, 1, 2, 1, 1, 1, 1, 1,
        1, 2, 2, 2, 1, 1, 1, 2, 2, 2, 2, 1, 2, 2, 2, 1, 2, 2, 2, 1, 2, 1, 2, 1, 2, 1, 2, 1, 1, 2,
        1, 1, 1, 1, 2, 1, 2, 2, 1, 2, 1, 1, 1, 1, 1, 2, 1, 1, 1, 2, 1, 1, 2, 1, 1, 2, 1, 2, 1, 1,
        2, 1, 2, 2, 2, 1, 1, 2, 2, 1, 1, 1, 1, 1, 2, 1, 1, 2, 1, 1, 1, 2, 1, 2, 2, 1, 2, 1, 1, 2,
        2, 1, 2, 2, 1, 1, 1, 1, 1, 2, 1, 1, 1, 1, 1, 1, 2, 1, 2, 1, 2, 1, 1, 1, 1, 2, 2, 1, 2, 2,
        2, 1, 1, 1, 2, 2, 1, 1, 2, 2, 2, 2, 2, 1, 2, 2, 2, 2, 2, 2, 2, 2, 2, 1, 1, 2, 2, 2, 1, 2,
        2, 1, 2, 2, 1, 2, 2, 1, 1, 2, 2, 2, 2, 2, 2, 1, 2, 2, 2, 1, 1, 2, 2, 2, 2, 1, 2, 1, 1, 1,
    ];

    /// <summary>By level and hint, <see cref="PictureHint"/> for a hint that is a picture. Words are in the language files.</summary>
    public static readonly string?[,] hintText = MarkPictureHints(1, 21, 45, 130);

    /// <summary>The language key of a level's hint, by level index and hint: "Hint00131" for a level's one hint, "…A" and "…B" for two.</summary>
    public static string HintKey(int index, int hint) => $"Hint00{index}{(hintCount[index] == 2 ? "AB"[hint] : '1')}";

    /// <summary>The language keys of a level's hints in words, by level index: none for a level whose hint is a picture.</summary>
    public static IEnumerable<string> WordHintKeys(int index) =>
        hintText[index, 0] == PictureHint ? [] : Enumerable.Range(0, hintCount[index]).Select(hint => HintKey(index, hint));

    /// <summary>The rank titles, lowest first.</summary>
    public static readonly string[] ar_RankName =
        ["Beginner", "Novice", "Graduate", "Expert", "Semi-Pro", "Professional", "Master", "Champion", "Legend", "Quibblix"];

    static string?[,] MarkPictureHints(params int[] levelIndices)
    {
        var table = new string?[LevelCount, 2];
        foreach (var index in levelIndices)
            table[index, 0] = PictureHint;
        return table;
    }
}
