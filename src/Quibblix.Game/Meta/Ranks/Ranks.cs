namespace Quibblix.Game.Meta;

/// <summary>The ten ranks, by index.</summary>
public static class Ranks
{
    /// <summary>How many open positions lie between one rank and the next.</summary>
    public const int Span = 20;

    public static int Count => DataManager.ar_RankName.Length;

    public static Drawing Badge(int rank) => Art.Drawing($"rank-badge-{rank}");

    public static string TitleKey(int rank) => "RankName" + DataManager.ar_RankName[rank];

    /// <summary>The key of the line that congratulates on a rank.</summary>
    public static string PraiseKey(int rank) => DataManager.ar_RankName[rank].Replace("-", "", StringComparison.Ordinal) + "BadgeUnlock";
}
