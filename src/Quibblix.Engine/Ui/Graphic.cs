using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>A component that is drawn, behind its node's children, and that fingers can hit. A disabled one is neither.</summary>
public abstract class Graphic : Component, IHitShape
{
    /// <summary>Whether fingers hit this graphic. <see cref="Node.TakesHits"/> switches a whole subtree.</summary>
    public bool TakesHits { get; set; } = true;

    /// <summary>How far beyond the node's rectangle a finger still counts as a hit.</summary>
    public float HitMargin { get; set; }

    /// <summary>The node's rectangle in the coordinates <see cref="Paint"/> draws in.</summary>
    protected SKRect Rect => Node.Bounds.ToCanvas();

    /// <summary>Everything <see cref="Paint"/> may touch, in the node's units. A graphic wholly off the screen is not painted.</summary>
    protected internal virtual Area PaintedArea => new(Node.Bounds.Min - new Vector2(16), Node.Bounds.Max + new Vector2(16));

    public virtual bool IsHitAt(Vector2 localPoint) =>
        TakesHits && Vector2.Distance(Node.Bounds.Clamp(localPoint), localPoint) <= HitMargin;

    /// <summary>Draws in the node's units about its origin, with y running down as on any canvas.</summary>
    protected internal abstract void Paint(SKCanvas canvas);
}
