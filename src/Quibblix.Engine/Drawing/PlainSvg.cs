using System.Xml.Linq;
using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>
/// Draws the part of SVG that hand-made art uses straight from its XML: shapes, groups, copies, gradients and clip paths. The general
/// SVG library, which reads all other documents, takes many times as long, and a level has hundreds of pieces to read.
/// </summary>
sealed partial class PlainSvg(Dictionary<string, XElement> byId)
{
    static readonly SKRect Anywhere = new(-1e5f, -1e5f, 1e5f, 1e5f);

    /// <summary>Draws an element in place: with all that its ancestors give it, even if they are hidden.</summary>
    public void Draw(SKCanvas canvas, XElement element) => WithinAll(canvas, element.Parent, (inner, brush) => Draw(inner, element, brush));

    static bool IsShown(XElement element) => SvgSource.IsDrawn(element) && !SvgSource.IsHidden(element);

    void WithinAll(SKCanvas canvas, XElement? group, Action<SKCanvas, Brush> draw)
    {
        if (group is null)
            draw(canvas, new());
        else
            WithinAll(canvas, group.Parent, (inner, brush) => Within(inner, group, brush, draw));
    }

    void Draw(SKCanvas canvas, XElement element, Brush inherited)
    {
        if (IsShown(element))
            Within(canvas, element, inherited, (inner, brush) => DrawContent(inner, element, brush));
    }

    void DrawContent(SKCanvas canvas, XElement element, Brush brush)
    {
        switch (element.Name.LocalName)
        {
            case "g":
                foreach (var child in element.Elements())
                    Draw(canvas, child, brush);
                break;
            case "use":
                canvas.Translate(Number(element, "x"), Number(element, "y"));
                Draw(canvas, Find(Text(element, "href") ?? ""), brush);
                break;
            default:
                DrawShape(canvas, element, brush);
                break;
        }
    }

    /// <summary>Draws under an element's transform, clip and opacity, and with its brush.</summary>
    void Within(SKCanvas canvas, XElement element, Brush inherited, Action<SKCanvas, Brush> draw)
    {
        var brush = element.Attributes().Aggregate(inherited, (outer, attribute) => outer.With(attribute.Name.LocalName, attribute.Value));
        var saved = canvas.Save();
        if (Text(element, "transform") is { } transform)
            canvas.Concat(Transform(transform));
        if (Text(element, "clip-path") is { } clip)
        {
            using var outline = Outline(Find(clip).Elements().Single(), SKPathFillType.Winding);
            canvas.ClipPath(outline, antialias: true);
        }
        if (Number(element, "opacity", 1) is < 1 and var opacity)
            DrawFaded(canvas, opacity, inner => draw(inner, brush));
        else
            draw(canvas, brush);
        canvas.RestoreToCount(saved);
    }

    // The content is measured first: a layer without bounds is as large as the screen, and is cleared and blended at every drawing.
    static void DrawFaded(SKCanvas canvas, float opacity, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(Anywhere, useRTree: true));
        using var content = recorder.EndRecording();
        using var faded = new SKPaint { Color = Faded(SKColors.White, opacity) };
        canvas.SaveLayer(SKRect.Inflate(content.CullRect, 2, 2), faded);
        content.Playback(canvas);
        canvas.Restore();
    }

    XElement Find(string reference)
    {
        var id = reference[(reference.IndexOf('#') + 1)..].TrimEnd(')');
        return byId.GetValueOrDefault(id) ?? throw new FormatException($"The picture refers to \"#{id}\" but does not define it.");
    }

    static string? Text(XElement element, string name) => element.Attribute(name)?.Value;

    static float Number(XElement element, string name, float otherwise = 0) => (float?)element.Attribute(name) ?? otherwise;
}
