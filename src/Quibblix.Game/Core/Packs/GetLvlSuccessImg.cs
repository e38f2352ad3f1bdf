namespace Quibblix.Game.Core;

/// <summary>Fetches the pack of success pictures, and tries again until it has it.</summary>
public sealed class GetLvlSuccessImg : Component
{
    /// <summary>The success picture of a level, counted from 1; null until the pack is there.</summary>
    public static Node? Picture(int level) =>
        DataManager.HeldPacks.ContainsKey(PackBlock.SuccessPicturePack) ? LevelCatalog.SolvedPicture(level) : null;

    protected override void Begin() => Run(Fetch(PackBlock.SuccessPicturePack));

    IEnumerable<Wait> Fetch(string name)
    {
        while (true)
        {
            yield return Wait.Until(() => Device.IsOnline || Device.Packs.IsDownloaded(name));
            var request = Device.Packs.Retrieve(name);
            yield return Wait.Until(() => request.IsDone);
            if (request.Pack is { } pack)
            {
                DataManager.HeldPacks[name] = pack;
                yield break;
            }
            yield return Wait.RealSeconds(BundleAutoDownload.RetrySeconds);
        }
    }
}
