namespace Quibblix.Engine;

public sealed partial class Node
{
    readonly List<Component> components = [];
    bool awake;
    bool removed;

    /// <summary>The scene the node is in; null while it is being built.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The stage the node is on.</summary>
    public Stage Stage => Scene?.Stage ?? throw new InvalidOperationException($"\"{this}\" is not on a stage yet.");

    /// <summary>
    /// The node's own switch. Switching it off hides the node and its children, stops their components and ends their routines.
    /// </summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the node is on a stage, active along with all its ancestors, and not discarded.</summary>
    public bool IsLive => awake && !IsDiscarded;

    public bool IsDiscarded { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>How often the node has gone from live to hidden: a routine ends when this changes.</summary>
    internal int TimesHidden { get; private set; }

    /// <summary>Gives the node a component, and gives the component back.</summary>
    public T Attach<T>(T component) where T : Component
    {
        components.Add(component);
        component.Join(this);
        return component;
    }

    /// <summary>
    /// Destroys the node and its children. Their routines, timers and tweens stop now; the nodes stay usable until the step ends.
    /// </summary>
    public void Discard()
    {
        if (IsDiscarded)
            return;
        MarkDiscarded();
        Scene?.Stage.RemoveAtEndOfStep(this);
    }

    /// <summary>Destroys every child.</summary>
    public void DiscardChildren()
    {
        foreach (var child in children)
            child.Discard();
    }

    internal void BecomeRootOf(Scene scene)
    {
        Scene = scene;
        awake = true;
    }

    /// <summary>Adds fresh nodes and wakes them only when all are in place, so that each can find the others.</summary>
    internal void AddTogether(Node[] nodes)
    {
        var affected = new List<Component>();
        foreach (var node in nodes)
        {
            node.Parent = this;
            children.Add(node);
            node.Enter(Scene);
            node.Settle(affected);
        }

        foreach (var component in affected)
            component.Refresh();
    }

    internal void Remove()
    {
        if (removed)
            return;
        removed = true;
        foreach (var child in children.ToArray())
            child.Remove();
        foreach (var component in components.ToArray())
            component.Leave();
        Parent?.children.Remove(this);
    }

    void Arrived()
    {
        if (Parent!.IsDiscarded)
            MarkDiscarded();
        Enter(Parent.Scene);
        Refresh();
    }

    void Enter(Scene? scene)
    {
        Scene = scene;
        if (IsDiscarded)
            scene?.Stage.RemoveAtEndOfStep(this);
        foreach (var child in children)
            child.Enter(scene);
    }

    void MarkDiscarded()
    {
        IsDiscarded = true;
        foreach (var child in children)
            child.MarkDiscarded();
    }

    // The whole subtree changes first, so that a waking component can already find its neighbours.
    void Refresh()
    {
        if (Parent is null || IsDiscarded || awake == (Active && Parent.awake))
            return;
        var affected = new List<Component>();
        Settle(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    void Settle(List<Component> affected)
    {
        if (awake == (Active && Parent!.awake))
            return;
        awake = !awake;
        if (!awake)
            TimesHidden++;
        affected.AddRange(components);
        foreach (var child in children)
            child.Settle(affected);
    }
}
