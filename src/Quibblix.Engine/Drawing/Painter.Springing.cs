using SkiaSharp;

namespace Quibblix.Engine;

// Springing open scales a whole popup for a third of a second, and drawn afresh at each new size, everything in it is vectors again.
sealed partial class Painter
{
    static readonly SKSamplingOptions Resampled = new(SKFilterMode.Linear);

    // Pixels blur as they are enlarged: a spring's overshoot is as far as they may go, and a node that grows further is drawn afresh.
    const float LargestGrowth = 1.3f;

    // Fresh memory costs a fault on every page that is first drawn on, which for a popup is more than drawing it: each springing node
    // keeps its own pixels while it springs.
    readonly Dictionary<Node, Kept> springing = [];

    sealed class Kept(SKSurface surface, SKSizeI size)
    {
        public SKSurface Surface { get; } = surface;
        public SKSizeI Size { get; } = size;
        public bool IsUsed { get; set; } = true;
    }

    // Drawn at rest into pixels of its own, the node's still parts come from kept pixels; those pixels are then scaled and turned whole.
    bool PaintAsOne(Node node, Matrix3x2 now, Matrix3x2 rest, float opacity)
    {
        if (Math.Abs(now.GetDeterminant()) > LargestGrowth * Math.Abs(rest.GetDeterminant()))
            return false;
        var covered = new Area(new(float.MaxValue), new(float.MinValue));
        Cover(node, rest, ref covered);
        var device = covered.Through(stageToDevice);
        var area = SKRect.Intersect(new(device.Min.X, device.Min.Y, device.Max.X, device.Max.Y), canvas.DeviceClipBounds);
        var bounds = SKRectI.Ceiling(area, outwards: true);
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return false;
        if (PixelsFor(node, bounds.Size) is not { } surface)
            return false;

        var (outerCanvas, outerToDevice) = (canvas, stageToDevice);
        (canvas, stageToDevice) = (surface.Canvas, stageToDevice * Matrix3x2.CreateTranslation(-bounds.Left, -bounds.Top));
        PaintHere(node, rest, 1);
        (canvas, stageToDevice) = (outerCanvas, outerToDevice);

        using var pixels = surface.Snapshot();
        Matrix3x2.Invert(rest * stageToDevice, out var fromRest);
        var m = Matrix3x2.CreateTranslation(bounds.Left, bounds.Top) * fromRest * now * stageToDevice;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        canvas.DrawImage(pixels, 0, 0, Resampled, opacity < 1 ? Paints.Fill(SKColors.White.WithAlpha((byte)(opacity * 255))) : null);
        return true;
    }

    SKSurface? PixelsFor(Node node, SKSizeI size)
    {
        if (springing.TryGetValue(node, out var kept) && kept.Size == size)
        {
            kept.IsUsed = true;
            kept.Surface.Canvas.Clear(SKColors.Transparent);
            return kept.Surface;
        }

        kept?.Surface.Dispose();
        springing.Remove(node);
        var format = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        if (SKSurface.Create(format) is not { } surface)
            return null;
        springing[node] = new(surface, size);
        return surface;
    }

    /// <summary>Lets go of the pixels of nodes that have come to rest.</summary>
    void EndSprings()
    {
        foreach (var (node, kept) in springing)
        {
            if (kept.IsUsed)
            {
                kept.IsUsed = false;
                continue;
            }
            kept.Surface.Dispose();
            springing.Remove(node);
        }
    }
}
