namespace Quibblix.Game.Core;

// Bought hints are stored as "0|0-1|0": levels joined by bars, a level's hints by dashes.
public static partial class DataManager
{
    /// <summary>The bought hints, by level index; empty until the state is loaded.</summary>
    public static HintValue[] levelHints = [];

    /// <summary>Marks every hint unbought, without saving.</summary>
    public static void InitHintData() => levelHints = [.. hintCount.Select(count => new HintValue(new bool[count]))];

    /// <summary>Reads the bought hints. Whatever the stored text lacks is unbought; whatever it has too much of is ignored.</summary>
    public static void FillHintData()
    {
        InitHintData();
        if (!App.Prefs.Has("HintValues"))
        {
            SaveHintData();
            return;
        }
        foreach (var (level, stored) in levelHints.Zip(App.Prefs.ReadText("HintValues").Split('|')))
        {
            var flags = stored.Split('-');
            for (var hint = 0; hint < Math.Min(flags.Length, level.hintUsed.Length); hint++)
                level.hintUsed[hint] = flags[hint] == "1";
        }
    }

    /// <summary>Stores the balance and the bought hints.</summary>
    public static void SaveHintData()
    {
        App.Prefs.Write("hintPoints", coinsInHand);
        App.Prefs.Write("HintValues", string.Join('|', levelHints.Select(level => string.Join('-', level.hintUsed.Select(Digit)))));
    }
}
