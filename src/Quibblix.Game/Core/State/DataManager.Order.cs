namespace Quibblix.Game.Core;

// A play position is a place in the player's progress; the order says which level is shown there.
public static partial class DataManager
{
    const int OrderCount = 30;
    const string DefaultOrder = "RndS0";

    /// <summary>The order every install plays: the level index at each play position.</summary>
    public static readonly int[] RandomSet0 =
    [
        13, 16, 26, 25, 24, 1, 151, 35, 45, 6,
        96, 30, 186, 130, 48, 9, 15, 59, 31, 55,
        52, 41, 12, 22, 50, 44, 64, 61, 34, 28,
        2, 51, 14, 33, 47, 46, 42, 39, 40, 4,
        38, 49, 29, 23, 11, 10, 57, 69, 32, 56,
        37, 5, 65, 66, 67, 8, 7, 0, 27, 43,
        20, 68, 36, 62, 17, 19, 63, 53, 21, 18,
        125, 101, 80, 88, 126, 115, 92, 99, 89, 71,
        102, 85, 78, 91, 108, 104, 112, 118, 75, 103,
        109, 106, 90, 77, 76, 98, 93, 113, 121, 94,
        79, 117, 97, 87, 111, 122, 123, 107, 72, 74,
        119, 95, 105, 127, 100, 82, 60, 70, 81, 114,
        84, 120, 124, 86, 110, 73, 129, 116, 83, 128,
        136, 169, 183, 181, 194, 141, 139, 3, 135, 156,
        54, 199, 196, 157, 163, 174, 152, 168, 133, 153,
        164, 143, 147, 146, 145, 138, 191, 175, 180, 171,
        150, 166, 188, 142, 170, 132, 134, 198, 173, 58,
        192, 161, 182, 172, 154, 197, 148, 190, 189, 158,
        177, 178, 187, 131, 184, 179, 144, 176, 140, 159,
        149, 162, 185, 195, 160, 167, 165, 155, 193, 137,
        202, 205, 208, 209, 206, 203, 204, 200, 201, 207,
    ];

    /// <summary>The active order.</summary>
    public static readonly int[] shuffleArray = new int[LevelCount];

    /// <summary>The active order's name.</summary>
    public static string? SetShuffle;

    /// <summary>The level index at the current play position; the last one's once the player has gone past it.</summary>
    public static int GetLevelNumber() => shuffleArray[Math.Min(levelNumber, LevelCount - 1)];

    /// <summary>The current play position as the player sees it, counted from 1.</summary>
    public static int GetExcatLevelNumber() => levelNumber + 1;

    /// <summary>One of the thirty orders. All open with the same twenty levels and keep every later level inside its block.</summary>
    public static int[] RandomSet(int number)
    {
        int[] order = [.. RandomSet0];
        if (number == 0)
            return order;
        var dice = new Dice(number);
        foreach (var block in PackBlock.All.Skip(1))
            dice.Shuffle(order.AsSpan(block.First..block.Limit));
        return order;
    }

    /// <summary>Gives an install that has no order the default one.</summary>
    public static void ShuffleLevels()
    {
        SetShuffle = DefaultOrder;
        FillShuffledLevelArray(DefaultOrder);
        App.Prefs.Write("RandomSet", DefaultOrder);
    }

    /// <summary>Makes the named order active; an unknown name changes nothing.</summary>
    public static void FillShuffledLevelArray(string name)
    {
        for (var number = 0; number < OrderCount; number++)
        {
            if (name == "RndS" + number)
                RandomSet(number).CopyTo(shuffleArray, 0);
        }
    }

    static void LoadOrder()
    {
        for (var position = 0; position < LevelCount; position++)
            shuffleArray[position] = position;
        if (App.Prefs.Has("RandomSet"))
            FillShuffledLevelArray(SetShuffle = App.Prefs.ReadText("RandomSet"));
        else
            ShuffleLevels();
    }
}
