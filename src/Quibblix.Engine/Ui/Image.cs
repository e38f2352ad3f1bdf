/*
 * Draws a picture stretched over its node's rectangle, multiplied by a tint and cut down to the
 * filled share. Each paint clips first, then maps the drawing's box onto the rectangle, and hands
 * the drawing to the stage's pixel cache with the tint paint and the history kept here between
 * paints.
 */
using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>Which part of a partly filled image shows.</summary>
public enum FillDirection { Rightwards, Leftwards, Upwards, Downwards, Clockwise }

/// <summary>Shows a drawing, stretched over its node's rectangle.</summary>
public sealed class Image(Drawing? drawing = null) : Graphic
{
    PixelCache.History history;
    /// <summary>
    /// Null while the tint is white, since multiplying by white changes nothing.
    /// </summary>
    SKPaint? tinted;

    public Drawing? Drawing { get; set; } = drawing;

    /// <summary>Multiplies the drawing's colours and opacity.</summary>
    public SKColor Tint
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            tinted?.Dispose();
            using var filter = SKColorFilter.CreateBlendMode(value, SKBlendMode.Modulate);
            tinted = value == SKColors.White ? null : new SKPaint { ColorFilter = filter };
        }
    } = SKColors.White;

    /// <summary>The share of the drawing that shows, from 0 to 1: a bar or a dial.</summary>
    public float Filled { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillDirection Direction { get; set; }

    protected internal override Area PaintedArea => Node.Bounds;

    /// <summary>Changes the drawing and gives the node the new one's own size and origin.</summary>
    public void Show(Drawing other)
    {
        Drawing = other;
        other.Shape(Node);
    }

    protected internal override void Paint(SKCanvas canvas)
    {
        // An empty box would make the scale below divide by zero.
        if (Drawing is not { Box: { Width: > 0, Height: > 0 } box } || Filled == 0)
            return;
        var rect = Rect;
        canvas.Save();
        // The clip is in the node's units, so it must come before the canvas is scaled to the
        // drawing's.
        if (Filled < 1)
            CutToFill(canvas, rect);
        // Points pass through these three calls last to first: with a box from 10 to 60 and a
        // rectangle from -50 to 50, x = 60 becomes 50, then 100, then 50.
        canvas.Translate(rect.Left, rect.Top);
        canvas.Scale(rect.Width / box.Width, rect.Height / box.Height);
        canvas.Translate(-box.Left, -box.Top);
        Stage.Pixels.Draw(canvas, Drawing, tinted, ref history);
        canvas.Restore();
    }

    void CutToFill(SKCanvas canvas, SKRect rect)
    {
        var (width, height) = (rect.Width * Filled, rect.Height * Filled);
        if (Direction == FillDirection.Clockwise)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(rect.MidX, rect.MidY);
            // The oval is three times the rectangle's size, so the arc clears the corners. It
            // starts at the top, and 0.25 sweeps 90 degrees, uncovering the top right quarter.
            wedge.ArcTo(SKRect.Inflate(rect, rect.Width, rect.Height), -90, 360 * Filled, false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }

        canvas.ClipRect(Direction switch
        {
            FillDirection.Rightwards => rect with { Right = rect.Left + width },
            FillDirection.Leftwards => rect with { Left = rect.Right - width },
            FillDirection.Upwards => rect with { Top = rect.Bottom - height },
            _ => rect with { Bottom = rect.Top + height },
        });
    }
}
