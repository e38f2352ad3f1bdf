using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>Shows the clip of its node's <see cref="ClipPlayer"/> while enabled, and takes hits in the node's rectangle.</summary>
public sealed class ClipPicture : Graphic
{
    // The cast is a tree of ordinary nodes, which the player shows or hides by this graphic's switch.
    protected internal override void Paint(SKCanvas canvas) { }
}
