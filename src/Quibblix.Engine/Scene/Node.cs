namespace Quibblix.Engine;

/// <summary>One thing in a scene: it has a place, children, and components that give it looks and behaviour.</summary>
public sealed partial class Node(string name = "")
{
    readonly List<Node> children = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }

    /// <summary>The children, back to front.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The place among its siblings, which is the order of drawing and of hits. An index out of range clamps.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Puts the node in front of its siblings.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Takes a child, which keeps its local position, angle and scale; gives the child back.</summary>
    public Node Add(Node child, int index = int.MaxValue)
    {
        if (IsWithin(child))
            throw new InvalidOperationException($"\"{child.Name}\" cannot go inside itself.");

        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Insert(Math.Clamp(index, 0, children.Count), child);
        child.Arrived();
        return child;
    }

    /// <summary>Moves to another parent, on any layer or in any scene, and stays where it is on the screen.</summary>
    public void MoveUnder(Node parent, int index = int.MaxValue)
    {
        var (position, angle, scale) = (StagePosition, StageAngle, StageScale);
        var outer = parent.StageScale;
        if (outer.X != 0 && outer.Y != 0 && scale.X != 0 && scale.Y != 0)
        {
            Scale = scale / outer / Pose.Scale;
            Angle = (angle - parent.StageAngle) * Handedness(outer) - Pose.Turn;
        }

        // Placed before it is added, so that components woken by the move see the final position.
        PlaceAt(position, parent);
        parent.Add(this, index);
    }

    /// <summary>Whether this is the other node or lies inside it.</summary>
    public bool IsWithin(Node? other)
    {
        for (var node = this; node is not null; node = node.Parent)
            if (node == other)
                return true;
        return false;
    }

    public override string ToString() => Parent is { Parent: not null } ? $"{Parent}/{Name}" : Name;
}
