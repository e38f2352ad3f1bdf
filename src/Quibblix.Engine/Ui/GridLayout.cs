namespace Quibblix.Engine;

/// <summary>Keeps its node's active children in rows, from the top left, and the node as large as they need.</summary>
/// <param name="cell">The distance from one child to the next, across and down.</param>
public sealed class GridLayout(int columns, Vector2 cell) : Component
{
    protected override void SwitchedOn() => Step();

    protected internal override void Step()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true, IsDiscarded: false } child)
                continue;
            child.Anchored(0, 1).At(cell * new Vector2(count % columns + 0.5f, -(count / columns + 0.5f)));
            count++;
        }
        Node.Size = cell * new Vector2(columns, (count + columns - 1) / columns);
    }
}
