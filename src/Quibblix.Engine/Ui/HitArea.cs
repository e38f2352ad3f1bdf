using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>An unseen rectangle for fingers to hit.</summary>
public sealed class HitArea : Graphic
{
    protected internal override void Paint(SKCanvas canvas) { }
}
