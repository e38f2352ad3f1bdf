namespace Quibblix.Game.Core;

// The packs that have been fetched. Once held, a pack stays held for the run.
public static partial class DataManager
{
    /// <summary>The video pack of the level being played, if it has one.</summary>
    public static ContentPack? vAssetBundle;

    /// <summary>The download started last, whose progress the download popup shows.</summary>
    public static PackRequest? bundleRequest;

    /// <summary>The held packs by name: "set0" to "set4", "set0v" to "set4v" and the mini-game's.</summary>
    public static Dictionary<string, ContentPack> HeldPacks { get; } = [];

    /// <summary>The mini-game's pack, once held.</summary>
    public static ContentPack? minigamebundle => HeldPacks.GetValueOrDefault(PackBlock.MiniGamePack);

    static void ResetPacks()
    {
        HeldPacks.Clear();
        vAssetBundle = null;
        bundleRequest = null;
    }
}
