/*
 * Turns SVG shapes into Skia paths and transform lists into matrices. Outline parses path data
 * itself and leaves the other shapes to Figure; the caller owns the path it gets and must dispose
 * of it.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quibblix.Engine;

sealed partial class PlainSvg
{
    static SKPath Outline(XElement shape, SKPathFillType rule)
    {
        // A path without data becomes an empty outline, which DrawShape passes over; data that
        // Skia cannot parse throws.
        var outline = shape.Name.LocalName != "path" ? Figure(shape)
            : SKPath.ParseSvgPathData(Text(shape, "d") ?? "")
                ?? throw new FormatException($"The path \"{Text(shape, "d")}\" cannot be read.");
        outline.FillType = rule;
        return outline;
    }

    static SKPath Figure(XElement shape)
    {
        using var figure = new SKPathBuilder();
        var radius = Number(shape, "r");
        // Each radius falls back on the other and then on r, so a circle gets r twice, and a rect
        // with only rx="4" has corners of 4 by 4.
        var (rx, ry) = (Number(shape, "rx", Number(shape, "ry", radius)), Number(shape, "ry", Number(shape, "rx", radius)));
        var box = SKRect.Create(Number(shape, "x"), Number(shape, "y"), Number(shape, "width"), Number(shape, "height"));
        // Corner radii stop at half a side: a rect 10 wide with an rx of 8 gets 5.
        if (shape.Name.LocalName != "rect" && rx > 0 && ry > 0)
            figure.AddOval(SKRect.Create(Number(shape, "cx") - rx, Number(shape, "cy") - ry, 2 * rx, 2 * ry));
        else if (box is { Width: > 0, Height: > 0 })
            figure.AddRoundRect(box, Math.Min(rx, box.Width / 2), Math.Min(ry, box.Height / 2));
        return figure.Detach();
    }

    static SKMatrix Transform(string list)
    {
        var matrix = SKMatrix.Identity;
        // "translate(10) scale(2)" is cut into "translate(10" and "scale(2", and each is then
        // split at its opening bracket.
        foreach (var step in list.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = step.Split('(');
            // PreConcat lets the last step in the list act first: with the list above, x = 1
            // becomes 2 and then 12.
            matrix = matrix.PreConcat((parts[0].Trim(' ', ','), SvgSource.Numbers(parts[^1])) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                ("skewX", [var degrees]) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(degrees)), 0),
                ("skewY", [var degrees]) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(degrees))),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new(a, c, e, b, d, f, 0, 0, 1),
                _ => throw new FormatException($"The transform \"{list}\" cannot be read."),
            });
        }
        return matrix;
    }
}
