namespace Quibblix.Engine;

public sealed partial class Node
{
    /// <summary>Keeps look-ups from outside out of this node: the cast of a clip is nobody else's business.</summary>
    internal bool IsPrivate { get; set; }

    /// <summary>The descendant at a path such as "girl/head", active or not. Each name may lie at any depth; the nearest wins.</summary>
    public Node this[string path] => Part(path) ?? throw new KeyNotFoundException($"\"{this}\" has no part \"{path}\".");

    /// <summary>Like the indexer, but null when there is no such descendant. The empty path is the node itself.</summary>
    public Node? Part(string path)
    {
        var node = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            node = node?.Nearest(name);
        return node;
    }

    /// <summary>The first component of a type, if there is one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The first component of a type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a type on this node and below it, active or not.</summary>
    public IEnumerable<T> FindBelow<T>() => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and all below it, in drawing order.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    internal Node? FirstLive<TState>(TState state, Func<Node, TState, bool> matches)
    {
        foreach (var child in children)
            if (child.IsLive && !child.IsPrivate && (matches(child, state) ? child : child.FirstLive(state, matches)) is { } found)
                return found;
        return null;
    }

    Node? Nearest(string name)
    {
        var pending = new Queue<Node>(children);
        while (pending.TryDequeue(out var node))
        {
            if (node.IsDiscarded || node.IsPrivate)
                continue;
            if (node.Name == name)
                return node;
            node.children.ForEach(pending.Enqueue);
        }
        return null;
    }
}
