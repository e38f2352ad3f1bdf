namespace Quibblix.Engine;

/// <summary>The order in which trees are drawn: the scenes' own, and the layers within them.</summary>
sealed class LayerStack(SceneSet scenes)
{
    readonly List<Layer> layers = [];
    readonly List<Node> roots = [];

    public void Add(Layer layer) => layers.Add(layer);

    public void Remove(Layer layer) => layers.Remove(layer);

    /// <summary>Sorted afresh each time: there are only a handful, and scripts change orders and parents freely.</summary>
    public List<Node> BackToFront()
    {
        roots.Clear();
        for (var i = 0; i < scenes.All.Count; i++)
            Insert(scenes.All[i].Root);
        foreach (var layer in layers)
            if (layer.IsRunning)
                Insert(layer.Node);
        return roots;
    }

    void Insert(Node node)
    {
        var index = roots.Count;
        while (index > 0 && Compare(roots[index - 1], node) > 0)
            index--;
        roots.Insert(index, node);
    }

    int Compare(Node a, Node b)
    {
        var byOrder = (a.OwnLayer?.Order ?? 0).CompareTo(b.OwnLayer?.Order ?? 0);
        if (byOrder != 0)
            return byOrder;
        if (a.Scene != b.Scene)
            return Age(a.Scene).CompareTo(Age(b.Scene));
        if (b.IsWithin(a) || a.IsWithin(b))
            return b.IsWithin(a) ? -1 : 1;

        while (!b.IsWithin(a.Parent))
            a = a.Parent!;
        while (b.Parent != a.Parent)
            b = b.Parent!;
        return a.SiblingIndex.CompareTo(b.SiblingIndex);
    }

    int Age(Scene? scene)
    {
        var index = 0;
        while (index < scenes.All.Count && scenes.All[index] != scene)
            index++;
        return index;
    }
}
