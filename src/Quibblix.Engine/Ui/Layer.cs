namespace Quibblix.Engine;

/// <summary>Makes its node a canvas of its own, drawn and hit by <see cref="Order"/> instead of by its place in the tree.</summary>
public sealed class Layer(int order = 0) : Component
{
    /// <summary>Higher orders lie in front; equal ones follow the tree. Nodes on no layer count as 0.</summary>
    public int Order { get; set; } = order;

    protected override void Attached() => Node.OwnLayer = this;

    protected override void SwitchedOn() => Stage.Layers.Add(this);

    protected override void SwitchedOff() => Stage.Layers.Remove(this);
}
