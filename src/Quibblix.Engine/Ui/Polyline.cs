using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>A line through points given in the node's own units: a rope, a kite's string. Fingers do not hit it.</summary>
public sealed class Polyline(SKColor colour, float width) : Graphic
{
    public List<Vector2> Points { get; } = [];
    public SKColor Colour { get; set; } = colour;
    public float Width { get; set; } = width;

    protected internal override Area PaintedArea
    {
        get
        {
            var (min, max) = (Vector2.Zero, Vector2.Zero);
            foreach (var point in Points)
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            return new(min - new Vector2(Width), max + new Vector2(Width));
        }
    }

    public override bool IsHitAt(Vector2 localPoint) => false;

    protected internal override void Paint(SKCanvas canvas)
    {
        var paint = Paints.Stroke(Colour, Width);
        for (var i = 1; i < Points.Count; i++)
            canvas.DrawLine(Points[i - 1].X, -Points[i - 1].Y, Points[i].X, -Points[i].Y, paint);
    }
}
