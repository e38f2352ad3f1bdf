using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>Reused paints for graphics, so that a frame allocates none. Each is good until the next call.</summary>
public static class Paints
{
    [ThreadStatic] static SKPaint? fill;
    [ThreadStatic] static SKPaint? stroke;

    public static SKPaint Fill(SKColor colour)
    {
        fill ??= new SKPaint { IsAntialias = true };
        fill.Color = colour;
        return fill;
    }

    /// <summary>A line with round ends and joints.</summary>
    public static SKPaint Stroke(SKColor colour, float width)
    {
        stroke ??= new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        (stroke.Color, stroke.StrokeWidth) = (colour, width);
        return stroke;
    }

    /// <summary>The same rectangle with y running down.</summary>
    public static SKRect ToCanvas(this Area area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);
}
