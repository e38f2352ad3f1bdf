namespace Quibblix.Engine;

/// <summary>The words a scene is written in. Each gives its node back, so that a scene is one nested expression.</summary>
public static class NodeWords
{
    public static Node Named(this Node node, string name) => Do(node, node.Name = name);

    public static Node Tagged(this Node node, string tag) => Do(node, node.Tag = tag);

    public static Node At(this Node node, float x, float y) => node.At(new Vector2(x, y));

    public static Node At(this Node node, Vector2 position) => Do(node, node.Position = position);

    public static Node Sized(this Node node, float width, float height) => Do(node, node.Size = new(width, height));

    /// <summary>Multiplies the scale, so that it combines with <see cref="Mirrored"/> in any order.</summary>
    public static Node Scaled(this Node node, float factor) => Do(node, node.Scale *= factor);

    public static Node Scaled(this Node node, float x, float y) => Do(node, node.Scale *= new Vector2(x, y));

    /// <summary>Makes it face the other way.</summary>
    public static Node Mirrored(this Node node) => node.Scaled(-1, 1);

    public static Node Turned(this Node node, float degrees) => Do(node, node.Angle = degrees);

    public static Node Pivoted(this Node node, float x, float y) => Do(node, node.Pivot = new(x, y));

    public static Node Anchored(this Node node, float x, float y) => Do(node, node.Anchor = new(x, y));

    /// <summary>Covers the parent's rectangle.</summary>
    public static Node Filling(this Node node) => Do(node.Anchored(0.5f, 0.5f), node.FillsParent = true);

    public static Node Faded(this Node node, float alpha) => Do(node, node.Alpha = alpha);

    /// <summary>Starts inactive: not drawn, not hit, and its components asleep.</summary>
    public static Node Hidden(this Node node) => Do(node, node.Active = false);

    /// <summary>Starts undrawn but running; a motion can show it.</summary>
    public static Node Invisible(this Node node) => Do(node, node.Visible = false);

    /// <summary>Lets fingers pass through the node and its children.</summary>
    public static Node Untouchable(this Node node) => Do(node, node.TakesHits = false);

    /// <summary>Stops fingers from reaching what lies behind.</summary>
    public static Node Blocking(this Node node) => Do(node, node.Blocks = true);

    /// <summary>Draws it whole from kept pixels while it springs, pops, squashes or spins: see <see cref="Node.SpringsAsOne"/>.</summary>
    public static Node Springing(this Node node) => Do(node, node.SpringsAsOne = true);

    /// <summary>Cuts its children off at its rectangle.</summary>
    public static Node Clipping(this Node node) => Do(node, node.ClipsChildren = true);

    /// <summary>Adds components.</summary>
    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            node.Attach(component);
        return node;
    }

    /// <summary>Adds one component and names it for wiring.</summary>
    public static Node With<T>(this Node node, T component, out T named) where T : Component => Do(node, named = node.Attach(component));

    /// <summary>Adds children, back to front.</summary>
    public static Node Holding(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    /// <summary>Adds children to one of its parts: a flower to a hand.</summary>
    public static Node HoldingIn(this Node node, string part, params IEnumerable<Node> children) => Do(node, node[part].Holding(children));

    /// <summary>Names the node for wiring.</summary>
    public static Node As(this Node node, out Node named) => named = node;

    /// <summary>Names one of its components for wiring: <c>.Its(out Label label)</c>.</summary>
    public static Node Its<T>(this Node node, out T component) where T : class => Do(node, component = node.Get<T>());

    /// <summary>Does anything else to the node without leaving the expression.</summary>
    public static Node Also(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }

    static Node Do<T>(Node node, T _) => node;
}
