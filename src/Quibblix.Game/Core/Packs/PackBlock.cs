namespace Quibblix.Game.Core;

/// <summary>A run of play positions whose levels come in one pair of packs. The first ten positions are in no block.</summary>
/// <param name="First">Its first play position.</param>
/// <param name="Limit">The play position after its last.</param>
/// <param name="FetchAfter">It is fetched ahead of need once more than so many positions are open.</param>
public sealed record PackBlock(string Scenes, string Videos, int First, int Limit, int FetchAfter)
{
    /// <summary>The pack with the later mini-levels.</summary>
    public const string MiniGamePack = "minilvlvideos";

    /// <summary>The pack with the success pictures.</summary>
    public const string SuccessPicturePack = "lvlsuccessimg";

    /// <summary>The blocks in the order of play.</summary>
    public static IReadOnlyList<PackBlock> All { get; } =
    [
        new("set0", "set0v", First: 10, Limit: 20, FetchAfter: 3),
        new("set1", "set1v", First: 20, Limit: 70, FetchAfter: 6),
        new("set2", "set2v", First: 70, Limit: 130, FetchAfter: 50),
        new("set3", "set3v", First: 130, Limit: 200, FetchAfter: 100),
        new("set4", "set4v", First: 200, Limit: 210, FetchAfter: 150),
    ];

    /// <summary>Whether both packs are on the phone.</summary>
    public bool IsDownloaded => App.Device.Packs.IsDownloaded(Scenes) && App.Device.Packs.IsDownloaded(Videos);

    /// <summary>Whether both packs have been fetched in this run, so that their levels can load.</summary>
    public bool IsHeld => DataManager.HeldPacks.ContainsKey(Scenes) && DataManager.HeldPacks.ContainsKey(Videos);

    /// <summary>The block of a play position, if it has one.</summary>
    public static PackBlock? Of(int position) => All.FirstOrDefault(block => position >= block.First && position < block.Limit);
}
