namespace Quibblix.Engine;

/// <summary>
/// Delivers content packs. They are all installed with the game, so a request is done by the next step;
/// tests take packs away to see the game wait for a slow, failing or offline download.
/// </summary>
public sealed class PackDelivery
{
    readonly List<PackRequest> running = [];

    /// <summary>The packs that are not on the phone and have to be downloaded.</summary>
    public HashSet<string> Missing { get; } = [];

    /// <summary>The packs whose requests end in an error.</summary>
    public HashSet<string> Failing { get; } = [];

    /// <summary>How long a missing pack takes to download.</summary>
    public float SecondsToDownload { get; set; } = 1;

    /// <summary>Raised with the pack's name for each request.</summary>
    public event Action<string>? Requested;

    /// <summary>Whether the pack is on the phone.</summary>
    public bool IsDownloaded(string name) => !Missing.Contains(name);

    /// <summary>Opens the pack, downloading it first if need be.</summary>
    public PackRequest Retrieve(string name)
    {
        var request = new PackRequest(name);
        running.Add(request);
        Requested?.Invoke(name);
        return request;
    }

    internal void Advance(float seconds, bool isOnline)
    {
        foreach (var request in running)
            Advance(request, seconds, isOnline);
        running.RemoveAll(static request => request.IsDone);
    }

    void Advance(PackRequest request, float seconds, bool isOnline)
    {
        var isHere = IsDownloaded(request.Name);
        if (Failing.Contains(request.Name))
            request.Error = PackError.Unavailable;
        else if (!isHere && !isOnline)
            request.Error = PackError.NoNetwork;
        else
            request.Progress = isHere ? 1 : MathF.Min(1, request.Progress + seconds / SecondsToDownload);

        if (request.Progress < 1)
            return;
        Missing.Remove(request.Name);
        request.Pack = new ContentPack(request.Name);
    }
}
