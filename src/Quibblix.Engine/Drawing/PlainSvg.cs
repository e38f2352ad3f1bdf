using System.Xml.Linq;
using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>
/// Draws the part of SVG that hand-made art uses straight from its XML: shapes, groups, copies, gradients and clip paths. The general
/// SVG library, which reads all other documents, takes many times as long, and a level has hundreds of pieces to read.
/// </summary>
sealed partial class PlainSvg(Dictionary<string, XElement> byId)
{
    /// <summary>Draws an element in place: with all that its ancestors give it, even if they are hidden.</summary>
    public void Draw(SKCanvas canvas, XElement element)
    {
        var saved = canvas.Save();
        Draw(canvas, element, element.Ancestors().Reverse().Aggregate(new Brush(), (outer, ancestor) => Enter(canvas, ancestor, outer)));
        canvas.RestoreToCount(saved);
    }

    void Draw(SKCanvas canvas, XElement element, Brush inherited)
    {
        if (SvgSource.IsHidden(element) || !SvgSource.IsDrawn(element))
            return;
        var saved = canvas.Save();
        var brush = Enter(canvas, element, inherited);
        switch (element.Name.LocalName)
        {
            case "g":
                foreach (var child in element.Elements())
                    Draw(canvas, child, brush);
                break;
            case "use":
                canvas.Translate(Number(element, "x"), Number(element, "y"));
                Draw(canvas, Find(Text(element, "href")!), brush);
                break;
            default:
                DrawShape(canvas, element, brush);
                break;
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>Gives the canvas an element's transform, clip and opacity, and returns the brush that holds within it.</summary>
    Brush Enter(SKCanvas canvas, XElement element, Brush inherited)
    {
        if (Text(element, "transform") is { } transform)
            canvas.Concat(Transform(transform));
        if (Text(element, "clip-path") is { } clip)
        {
            using var outline = Outline(Find(clip).Elements().Single(), SKPathFillType.Winding);
            canvas.ClipPath(outline, antialias: true);
        }
        if (Number(element, "opacity", 1) is < 1 and var opacity)
        {
            using var faded = new SKPaint { Color = Faded(SKColors.White, opacity) };
            canvas.SaveLayer(faded);
        }
        return element.Attributes().Aggregate(inherited, (brush, attribute) => brush.With(attribute.Name.LocalName, attribute.Value));
    }

    XElement Find(string reference)
    {
        var id = reference[(reference.IndexOf('#') + 1)..].TrimEnd(')');
        return byId.GetValueOrDefault(id) ?? throw new FormatException($"The picture refers to \"#{id}\" but does not define it.");
    }

    static string? Text(XElement element, string name) => element.Attribute(name)?.Value;

    static float Number(XElement element, string name, float otherwise = 0) => (float?)element.Attribute(name) ?? otherwise;
}
