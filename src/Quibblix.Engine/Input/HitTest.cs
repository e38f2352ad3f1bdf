namespace Quibblix.Engine;

/// <summary>Finds the topmost node at a point, by walking the layers and their trees front to back.</summary>
static class HitTest
{
    public static Node? Topmost(LayerStack layers, Vector2 point)
    {
        var roots = layers.BackToFront();
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            var (root, parent) = (roots[i], roots[i].Parent);
            if (LetsThrough(parent, point) && Search(root, parent?.StageMatrix ?? Matrix3x2.Identity, point) is { } hit)
                return hit;
        }
        return null;
    }

    static bool LetsThrough(Node? node, Vector2 point) =>
        node is null
        || (node.IsShown && node.TakesHits && (!node.ClipsChildren || node.Bounds.Contains(node.ToLocal(point)))
            && LetsThrough(node.Parent, point));

    static Node? Search(Node node, Matrix3x2 outer, Vector2 point)
    {
        if (!node.IsShown || !node.TakesHits)
            return null;
        var matrix = node.LocalMatrix * outer;
        if (!Matrix3x2.Invert(matrix, out var inverse))
            return null;
        var local = Vector2.Transform(point, inverse);
        if (node.ClipsChildren && !node.Bounds.Contains(local))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (node.Children[i] is { OwnLayer: null } child && Search(child, matrix, point) is { } hit)
                return hit;

        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is IHitShape shape and Component { IsRunning: true } && shape.IsHitAt(local) && Matters(node))
                return node;
        return null;
    }

    // Decoration is not hit, so the empty corners of a tree's rectangle never swallow a tap meant for what stands behind it.
    static bool Matters(Node? node) => node is not null && (node.Blocks || node.Find<IFingerHandler>() is not null || Matters(node.Parent));
}
