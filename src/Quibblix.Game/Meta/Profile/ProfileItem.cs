namespace Quibblix.Game.Meta;

/// <summary>One of the avatars, crowns or frames. Numbers 1 and 2 are free, 3 and 4 come with progress, and the rest are bought.</summary>
public sealed record ProfileItem(ItemKind Kind, int Number)
{
    const int FirstEarned = 3, FirstSold = 5;

    // Both by kind, and then by number.
    static readonly int[][] Levels = [[5, 25], [15, 35], [10, 30]];

    static readonly int[][] Prices =
    [
        [500, 500, 1000, 1000, 2000, 3000, 3000, 4000, 4000, 6000, 8000],
        [500, 500, 500, 1000, 2000, 3000, 3000, 4000, 4000, 5000, 8000],
        [500, 500, 500, 1000, 1000, 2000, 2000, 3000, 3000, 4000, 5000],
    ];

    static readonly string[] SoldAvatars =
        ["Pimsa", "Heskel", "Tovrin", "Brenlow", "Wizard", "Pirate", "Soldier", "Muzetta", "gladiator", "commander", "Quibblix"];

    public static IReadOnlyList<ProfileItem> All { get; } =
    [
        .. from kind in Enum.GetValues<ItemKind>()
           from number in Enumerable.Range(1, DataManager.ProfileItemCount)
           select new ProfileItem(kind, number),
    ];

    /// <summary>What the stored state calls it.</summary>
    public string Name => Kind switch { ItemKind.Avatar => "Avatar ", ItemKind.Crown => "crown ", _ => "frame " } + Number;

    /// <summary>What is stored once the player has put it on. Only a crown's differs from <see cref="Name"/>.</summary>
    public string WornName => Kind == ItemKind.Crown ? "cut " + Name : Name;

    /// <summary>What it costs, if it is for sale.</summary>
    public int? Price => Number >= FirstSold ? Prices[(int)Kind][Number - FirstSold] : null;

    /// <summary>The play position, from 1, whose completion unlocks it, if any does.</summary>
    public int? Level => Number is >= FirstEarned and < FirstSold ? Levels[(int)Kind][Number - FirstEarned] : null;

    /// <summary>What the event log calls its purchase.</summary>
    public string PurchaseEvent => Kind == ItemKind.Avatar ? "Avatar_of_" + SoldAvatars[Number - FirstSold] : $"{Kind}_No_{Number}";

    public bool IsUnlocked => Unlocks.ElementAtOrDefault(Number - 1);

    /// <summary>The item that the success panel unlocks at the present play position, if there is one.</summary>
    public static ProfileItem? JustEarned => All.FirstOrDefault(item => item.Level == DataManager.levelNumber + 1);

    bool[] Unlocks => Kind switch
    {
        ItemKind.Avatar => DataManager.ar_avatarUnlock,
        ItemKind.Crown => DataManager.ar_crownUnlock,
        _ => DataManager.ar_frameUnlock,
    };

    public static IEnumerable<ProfileItem> Of(ItemKind kind) => All.Where(item => item.Kind == kind);

    /// <summary>The item of a kind that a stored name stands for, if any.</summary>
    public static ProfileItem? Named(ItemKind kind, string name) =>
        Of(kind).FirstOrDefault(item => item.Name == name || item.WornName == name);

    public void Unlock() => Unlocks[Number - 1] = true;
}
