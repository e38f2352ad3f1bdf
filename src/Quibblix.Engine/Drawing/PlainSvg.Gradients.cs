/*
 * Makes shaders from SVG gradients for PaintOf. A radial one is left to Skia, while a linear one
 * is painted once into a column of pixels by Ramp, which Gradient then turns and stretches to run
 * between its two end points.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quibblix.Engine;

sealed partial class PlainSvg
{
    const int RampLength = 1024;
    const SKShaderTileMode Clamp = SKShaderTileMode.Clamp;

    static SKShader Gradient(XElement gradient, SKRect box)
    {
        SKColor[] colours = [.. gradient.Elements().Select(ColourOf)];
        float[] offsets = [.. gradient.Elements().Select(stop => Number(stop, "offset"))];
        // Without userSpaceOnUse, coordinates are shares of the shape's box, so 0.5 is its middle.
        var space = Text(gradient, "gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        var radius = Number(gradient, "r", 0.5f);
        if (gradient.Name.LocalName == "radialGradient")
            return SKShader.CreateRadialGradient(Point("cx", "cy", 0.5f, 0.5f), radius, colours, offsets, Clamp, space);

        var (from, to) = (Point("x1", "y1", 0, 0), Point("x2", "y2", 1, 0));
        var (dx, dy) = ((to.X - from.X) / RampLength, (to.Y - from.Y) / RampLength);
        // Takes (0, 0) of the ramp to the start and (0, 1024) to the end. Across, it runs at right
        // angles to that, where clamping repeats the one column without end.
        var along = new SKMatrix(dy, dx, from.X, -dx, dy, from.Y, 0, 0, 1);
        using var ramp = Ramp(colours, offsets);
        return ramp.ToShader(Clamp, Clamp, new SKSamplingOptions(SKFilterMode.Linear), space.PreConcat(along));

        SKPoint Point(string x, string y, float usualX, float usualY) => new(Number(gradient, x, usualX), Number(gradient, y, usualY));
    }

    // In software a gradient is worked out pixel by pixel, some 4 ms for a sky. A stretched column of pixels is filled row by row.
    static SKImage Ramp(SKColor[] colours, float[] offsets)
    {
        // One translucent stop is enough to need an alpha channel.
        var alpha = Array.TrueForAll(colours, colour => colour.Alpha == 255) ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(1, RampLength, SKImageInfo.PlatformColorType, alpha));
        using var shader = SKShader.CreateLinearGradient(new(0, 0), new(0, RampLength), colours, offsets, Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }

    /// <summary>
    /// A stop without a colour is black, and one without an opacity is solid.
    /// </summary>
    static SKColor ColourOf(XElement stop) => Faded(SKColor.Parse(Text(stop, "stop-color") ?? "#000"), Number(stop, "stop-opacity", 1));
}
