namespace Quibblix.Engine;

/// <summary>One attempt to get a pack. It ends with either a <see cref="Pack"/> or an <see cref="Error"/>.</summary>
public sealed class PackRequest(string name)
{
    /// <summary>The pack asked for.</summary>
    public string Name => name;

    /// <summary>How much has arrived, from 0 to 1.</summary>
    public float Progress { get; internal set; }

    /// <summary>The pack, once it has arrived.</summary>
    public ContentPack? Pack { get; internal set; }

    /// <summary>Why the attempt failed, if it did.</summary>
    public PackError Error { get; internal set; }

    /// <summary>Whether the attempt is over.</summary>
    public bool IsDone => Pack is not null || Error != PackError.None;

    /// <summary>The attempt's state in a word, for the log.</summary>
    public string Status => Pack is not null ? "Loaded" : IsDone ? "Failed" : "Retrieving";
}

/// <summary>Proof that a pack has been delivered and its content may be used.</summary>
public sealed record ContentPack(string Name);

/// <summary>The ways a request for a pack can fail.</summary>
public enum PackError { None, NoNetwork, Unavailable }
