using SkiaSharp;

namespace Quibblix.Desktop;

/// <summary>The shapes that the host's interface is made of, in the game's style.</summary>
static class Pen
{
    const float OutlineWidth = 4.5f;
    const float ButtonDepth = 8;

    [ThreadStatic]
    static SKPaint? paint;

    /// <summary>From 0 to 1 over so many steps, slowing as it arrives.</summary>
    public static float Arrival(int step, int steps) => 1 - MathF.Pow(1 - Math.Clamp(step / (float)steps, 0, 1), 3);

    public static void Fill(this SKCanvas canvas, SKRect box, float radius, SKColor colour) =>
        canvas.DrawRoundRect(box, radius, radius, Paint(colour, 0));

    public static void Outline(this SKCanvas canvas, SKRect box, float radius, SKColor colour, float width) =>
        canvas.DrawRoundRect(box, radius, radius, Paint(colour, width));

    /// <summary>A filled box with an outline, in ink unless another colour is given.</summary>
    public static void Card(this SKCanvas canvas, SKRect box, float radius, SKColor colour, SKColor? outline = null)
    {
        canvas.Fill(box, radius, colour);
        canvas.Outline(box, radius, outline ?? Palette.Ink, OutlineWidth);
    }

    /// <summary>Draws a chunky button and gives the box of its face, which sinks while it is down.</summary>
    public static SKRect Button(this SKCanvas canvas, SKRect box, Shades shades, bool isDown, bool isHovered)
    {
        var radius = box.Height * 0.3f;
        var face = box with { Bottom = box.Bottom - ButtonDepth };
        face.Offset(0, isDown ? ButtonDepth - 1 : 0);
        canvas.Card(box with { Top = box.Top + ButtonDepth }, radius, shades.Edge);
        canvas.Fill(face, radius, shades.Face);
        canvas.Card(face, radius, SKColors.White.WithAlpha(isHovered ? (byte)56 : (byte)0));
        return face;
    }

    public static void Icon(this SKCanvas canvas, string name, SKPoint centre, float side, float degrees = 0)
    {
        var picture = Icons.Named(name);
        canvas.Save();
        canvas.Translate(centre);
        canvas.RotateDegrees(degrees);
        canvas.Scale(side / picture.CullRect.Width);
        canvas.DrawPicture(picture, -picture.CullRect.MidX, -picture.CullRect.MidY);
        canvas.Restore();
    }

    public static SKPoint Centre(this SKRect box) => new(box.MidX, box.MidY);

    static SKPaint Paint(SKColor colour, float strokeWidth)
    {
        paint ??= new() { IsAntialias = true };
        paint.Color = colour;
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }
}
