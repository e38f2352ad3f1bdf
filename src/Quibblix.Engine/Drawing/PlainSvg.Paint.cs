/*
 * Fills and strokes one shape with the brush in force for it. A Brush is never changed: With gives
 * a copy with one attribute replaced, so what an element sets does not reach its siblings.
 * DrawShape asks Outline for the path and PaintOf for each paint, and disposes of them all.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Quibblix.Engine;

sealed partial class PlainSvg
{
    /// <summary>The attributes that an element hands down to those within it.</summary>
    sealed record Brush(
        string Fill = "#000", float FillOpacity = 1, SKPathFillType Rule = SKPathFillType.Winding,
        string Stroke = "none", float StrokeOpacity = 1, float Width = 1, string Dashes = "none",
        SKStrokeCap Cap = SKStrokeCap.Butt, SKStrokeJoin Join = SKStrokeJoin.Miter)
    {
        /// <summary>
        /// Attributes that are not handed down leave the brush as it is. Caps and joins are matched
        /// to Skia's names whatever their case, so "round" gives Round, and an unknown name throws.
        /// </summary>
        public Brush With(string attribute, string value) => attribute switch
        {
            "fill" => this with { Fill = value },
            "fill-opacity" => this with { FillOpacity = XmlConvert.ToSingle(value) },
            "fill-rule" => this with { Rule = value == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding },
            "stroke" => this with { Stroke = value },
            "stroke-opacity" => this with { StrokeOpacity = XmlConvert.ToSingle(value) },
            "stroke-width" => this with { Width = XmlConvert.ToSingle(value) },
            "stroke-dasharray" => this with { Dashes = value },
            "stroke-linecap" => this with { Cap = Enum.Parse<SKStrokeCap>(value, ignoreCase: true) },
            "stroke-linejoin" => this with { Join = Enum.Parse<SKStrokeJoin>(value, ignoreCase: true) },
            _ => this,
        };
    }

    void DrawShape(SKCanvas canvas, XElement shape, Brush brush)
    {
        using var outline = Outline(shape, brush.Rule);
        if (outline.IsEmpty)
            return;
        if (brush.Fill != "none")
        {
            using var fill = PaintOf(brush.Fill, brush.FillOpacity, outline);
            canvas.DrawPath(outline, fill);
        }
        // The stroke comes after the fill, as its inner half lies over it. Skia would draw a width
        // of 0 as a hairline, so that is kept out here.
        if (brush.Stroke != "none" && brush.Width > 0)
        {
            using var stroke = PaintOf(brush.Stroke, brush.StrokeOpacity, outline);
            using var dashes = brush.Dashes == "none" ? null : Dashed(SvgSource.Numbers(brush.Dashes));
            (stroke.IsStroke, stroke.StrokeWidth, stroke.PathEffect) = (true, brush.Width, dashes);
            (stroke.StrokeCap, stroke.StrokeJoin) = (brush.Cap, brush.Join);
            canvas.DrawPath(outline, stroke);
        }
    }

    // Twice over, because an odd number of lengths swaps dashes and gaps at each repeat.
    static SKPathEffect Dashed(float[] lengths) => SKPathEffect.CreateDash([.. lengths, .. lengths], 0);

    /// <summary>
    /// What does not start with # is looked up as a gradient, so callers must deal with "none"
    /// first. Beside a gradient the black does not show, but its alpha still fades the whole.
    /// </summary>
    SKPaint PaintOf(string paint, float opacity, SKPath outline)
    {
        using var gradient = paint[0] == '#' ? null : Gradient(Find(paint), outline.TightBounds);
        var colour = gradient is null ? SKColor.Parse(paint) : SKColors.Black;
        return new() { IsAntialias = true, Shader = gradient, Color = Faded(colour, opacity) };
    }

    /// <summary>
    /// Replaces the colour's own alpha. The clamp keeps the result within a byte: 0.5 gives 128,
    /// and 1.5 gives 255.
    /// </summary>
    static SKColor Faded(SKColor colour, float opacity) => colour.WithAlpha((byte)MathF.Round(255 * Math.Clamp(opacity, 0, 1)));
}
