namespace Quibblix.Engine;

/// <summary>A recipe for a node of which scripts make copies: a mark, a bullet, a list row.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>Makes a fresh copy under a parent, at the template's own local position.</summary>
    public Node CopyUnder(Node parent) => parent.Add(build());

    /// <summary>Makes a fresh copy under a parent, already at a point of the stage when it wakes.</summary>
    public Node CopyUnder(Node parent, Vector2 stagePosition) => parent.Add(build().At(parent.ToLocal(stagePosition)));
}
