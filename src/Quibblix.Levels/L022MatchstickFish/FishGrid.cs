/*
 * Holds the patterns of level 22 and turns a row and column into a place on the stage. Level22Ctrl
 * lays out question with Stick and compares its tiles with the two answers. Cells gives the order,
 * row by row, in which patterns are read and tiles are made.
 */
namespace Quibblix.Levels.L022;

/// <summary>The board and its fishes: in a pattern 0 is an empty cell, 1 a stick like "\" and 2 one like "/".</summary>
static class FishGrid
{
    public const int ROW = 6, COLUMN = 5;
    public const float Pitch = 120;

    public static readonly int[,] question = Pattern("00000", "00100", "01210", "02120", "00200", "00000");
    /// <summary>
    /// Five of the eight sticks stay; the "\" sticks at (1,2), (2,1) and (2,3) go to (4,1), (4,3)
    /// and (5,2).
    /// </summary>
    public static readonly int[,] answer = Pattern("00000", "00000", "00200", "02120", "01210", "00100");
    /// <summary>
    /// Here the three "/" sticks of rows 3 and 4 move up to rows 0 and 1 instead.
    /// </summary>
    public static readonly int[,] answer2 = Pattern("00200", "02120", "01210", "00100", "00000", "00000");

    public static IEnumerable<(int Row, int Column)> Cells =>
        from row in Enumerable.Range(0, ROW) from column in Enumerable.Range(0, COLUMN) select (row, column);

    /// <summary>
    /// Row 0 is at the top: row 2, column 2 lies at (0, 100).
    /// </summary>
    public static Vector2 Centre(int row, int column) => new(-240 + column * Pitch, 340 - row * Pitch);

    public static Node Stick(int type, int row, int column) =>
        Group($"stick{row}{column}", Prop("matchstick").Turned(type == 1 ? 135 : 225)).At(Centre(row, column));

    /// <summary>A pattern as a picture.</summary>
    public static Node Sticks(int[,] pattern) => Group(
        from cell in Cells
        let type = pattern[cell.Row, cell.Column]
        where type != 0
        select Stick(type, cell.Row, cell.Column));

    /// <summary>
    /// Needs a string for each row and a character for each column, or the indexing throws.
    /// </summary>
    static int[,] Pattern(params string[] rows)
    {
        var pattern = new int[ROW, COLUMN];
        foreach (var (row, column) in Cells)
            pattern[row, column] = rows[row][column] - '0';
        return pattern;
    }
}
