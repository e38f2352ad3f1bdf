namespace Quibblix.Levels.Kit;

/// <summary>
/// Watches its node's collider for the others it cares about: whether one lies on it now, and a call when one arrives or leaves.
/// It takes the place of a flag that a contact sets and clears.
/// </summary>
public sealed class ContactWatch(Func<Node, bool> watched) : Component, IContactHandler
{
    int touching;

    /// <summary>Whether one of the watched colliders overlaps this one now.</summary>
    public bool IsOn => touching > 0;

    /// <summary>When a watched collider begins to overlap, with its node.</summary>
    public event Action<Node>? Began;

    /// <summary>When a watched collider stops overlapping, with its node.</summary>
    public event Action<Node>? Ended;

    public void ContactBegan(Collider other)
    {
        if (!watched(other.Node))
            return;
        touching++;
        Began?.Invoke(other.Node);
    }

    public void ContactEnded(Collider other)
    {
        if (!watched(other.Node))
            return;
        touching = Math.Max(0, touching - 1);
        Ended?.Invoke(other.Node);
    }
}

/// <summary>The scene words for it.</summary>
public static class ContactWatchWords
{
    /// <summary>Watches for one node's collider, which may be created after this one: the node is asked for at each contact.</summary>
    public static Node Watching(this Node node, Func<Node?> other, out ContactWatch watch) =>
        node.With(new ContactWatch(met => met == other()), out watch);

    /// <summary>Watches for every collider that passes a test.</summary>
    public static Node Watching(this Node node, Func<Node, bool> watched, out ContactWatch watch) =>
        node.With(new ContactWatch(watched), out watch);
}
