using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>A flat rectangle of any size, with rounded corners and an outline if wanted.</summary>
public sealed class Plate(SKColor fill, float radius = 0) : Graphic
{
    // The cost of a button lies in its curved outline; a tall panel is mostly flat colour, which is as quick to fill as to copy.
    const float TallestStamped = 200;

    Stamp<(SKRect, SKColor, float, SKColor, float)>? stamp;

    public SKColor Fill { get; set; } = fill;
    public float Radius { get; set; } = radius;
    public SKColor Outline { get; set; }

    /// <summary>The outline lies half inside and half outside the rectangle.</summary>
    public float OutlineWidth { get; set; }

    protected internal override void Paint(SKCanvas canvas)
    {
        if (OutlineWidth > 0 && Node.Size.Y <= TallestStamped)
            (stamp ??= new(this, Draw)).Paint(canvas, (Rect, Fill, Radius, Outline, OutlineWidth));
        else
            Draw(canvas);
    }

    void Draw(SKCanvas canvas)
    {
        var rect = Rect;
        var corner = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (Fill.Alpha > 0)
            canvas.DrawRoundRect(rect, corner, corner, Paints.Fill(Fill));
        if (OutlineWidth > 0)
            canvas.DrawRoundRect(rect, corner, corner, Paints.Stroke(Outline, OutlineWidth));
    }
}
