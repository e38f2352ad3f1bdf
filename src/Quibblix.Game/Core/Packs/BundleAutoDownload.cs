namespace Quibblix.Game.Core;

/// <summary>Fetches the packs in the background, each well before the player gets to its levels.</summary>
public sealed class BundleAutoDownload : Component
{
    /// <summary>The pause before a failed request is tried again.</summary>
    public const double RetrySeconds = 2;

    readonly HashSet<string> awaitingRetry = [];

    /// <summary>Whether a pack is held.</summary>
    public static bool CheckIfLoaded(string bundleName) => DataManager.HeldPacks.ContainsKey(bundleName);

    /// <summary>Makes one attempt at a pack. If it fails, further ones follow beside whatever the caller goes on to.</summary>
    public IEnumerable<Wait> DownloadBundle(string bundleName)
    {
        if (CheckIfLoaded(bundleName) || awaitingRetry.Contains(bundleName))
            yield break;
        var request = DataManager.bundleRequest = Device.Packs.Retrieve(bundleName);
        yield return Wait.Until(() => request.IsDone);
        App.Log("bundle autodownload status : " + request.Status);
        if (request.Pack is { } pack)
        {
            DataManager.HeldPacks[bundleName] = pack;
            yield break;
        }
        App.Log("bundle autodownload error : " + request.Error);
        Run(Retry(bundleName));
    }

    protected override void Begin() => Run(DownloadAll());

    IEnumerable<Wait> DownloadAll()
    {
        var steps = DownloadBundle(PackBlock.MiniGamePack);
        // The level that the game is about to reopen comes first.
        if (PackBlock.Of(App.Prefs.ReadInt(GameManager.StartPositionKey)) is { } resumed)
            steps = steps.Concat(Download(resumed));
        return steps.Concat(PackBlock.All.SelectMany(block =>
            Download(block).Prepend(Wait.Until(() => DataManager.noOfLevelsOpened > block.FetchAfter))));
    }

    IEnumerable<Wait> Download(PackBlock block) => DownloadBundle(block.Scenes).Concat(DownloadBundle(block.Videos));

    IEnumerable<Wait> Retry(string bundleName)
    {
        awaitingRetry.Add(bundleName);
        yield return Wait.RealSeconds(RetrySeconds);
        yield return Wait.Until(() => Device.IsOnline);
        awaitingRetry.Remove(bundleName);
        Run(DownloadBundle(bundleName));
    }
}
