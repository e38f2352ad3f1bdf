/*
 * Parses an SVG document once and then draws any chosen elements of it. The constructor folds
 * shape opacities and settles how to draw: with PlainSvg, given an index of ids, or with the
 * Svg.Skia library, for which DrawWithLibrary builds a small document of just the chosen elements,
 * their ancestors and what they refer to. Rig splits the tree into joints and shapes with the
 * static tests here and calls Render without knowing which way is used.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quibblix.Engine;

/// <summary>An SVG document from which any choice of elements can be rendered on its own.</summary>
sealed class SvgSource
{
    static readonly string[] Shapes = ["path", "rect", "circle", "ellipse", "polygon", "polyline", "line"];
    static readonly string[] Definitions = ["defs", "linearGradient", "radialGradient", "clipPath", "pattern", "symbol", "title", "desc"];
    /// <summary>
    /// Static, so the documents of all instances take turns in the library.
    /// </summary>
    static readonly Lock Parsing = new();

    readonly PlainSvg? plain;

    public SvgSource(string svg)
    {
        Root = XElement.Parse(svg);
        ViewBox = Numbers((string?)Root.Attribute("viewBox")) is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : throw new FormatException("A picture needs a viewBox of four numbers.");

        var joints = Root.Descendants().Where(element => JointOf(element) is not null).ToList();
        HasJoints = joints.Count > 0;
        // Rig takes a joint's point as document coordinates and applies no transform to it, so one
        // on the joint or above it would misplace the pivot.
        if (joints.Find(joint => joint.AncestorsAndSelf().Attributes("transform").Any()) is { } moved)
            throw new FormatException($"The joint \"{moved.Attribute("id")?.Value}\" lies in a transform; give it the file's own coordinates.");

        foreach (var shape in Root.Descendants().Where(element => Shapes.Contains(element.Name.LocalName)))
            FoldOpacity(shape);
        // Comes after the folding, so the check sees the tree that will be drawn. Of elements with
        // the same id the first wins, as in Referenced; without DistinctBy the dictionary would
        // throw.
        if (PlainSvg.CanDraw(Root))
            plain = new(Root.Descendants().Attributes("id").DistinctBy(id => id.Value).ToDictionary(id => id.Value, id => id.Parent!));
    }

    public XElement Root { get; }
    public SKRect ViewBox { get; }
    public bool HasJoints { get; }

    /// <summary>
    /// Any other count of numbers makes no joint, but text that is not a number throws.
    /// </summary>
    public static SKPoint? JointOf(XElement element) => Numbers((string?)element.Attribute("data-joint")) is [var x, var y] ? new(x, y) : null;

    public static bool IsHidden(XElement element) => (string?)element.Attribute("display") == "none";

    public static bool IsDrawn(XElement element) => !Definitions.Contains(element.Name.LocalName);

    /// <summary>Renders the elements with the attributes they inherit and the definitions they refer to.</summary>
    public Drawing Render(IEnumerable<XElement> elements, SKPoint origin, bool trimmed) => Drawing.Render(canvas =>
    {
        if (plain is null)
            DrawWithLibrary(canvas, elements);
        else
            foreach (var element in elements)
                plain.Draw(canvas, element);
    }, ViewBox, origin, trimmed);

    void DrawWithLibrary(SKCanvas canvas, IEnumerable<XElement> elements)
    {
        var drawn = elements.Where(IsDrawn).Select(WithinAncestors).ToList();
        var document = new XElement(Root.Name, Root.Attributes(), new XElement(Root.Name.Namespace + "defs", Referenced(drawn)), drawn);
        document.SetAttributeValue("width", ViewBox.Width);
        document.SetAttributeValue("height", ViewBox.Height);
        // The library puts the view box's corner at zero; for a view box of "10 20 100 50", the
        // shift by 10, 20 restores document coordinates.
        canvas.Translate(ViewBox.Left, ViewBox.Top);
        lock (Parsing)
        {
            using var reader = new SKSvg();
            reader.FromSvg(document.ToString(SaveOptions.DisableFormatting))?.Playback(canvas);
        }
    }

    XElement WithinAncestors(XElement element) => element.Ancestors().TakeWhile(ancestor => ancestor != Root).Aggregate(
        new XElement(element),
        (inner, ancestor) => new XElement(ancestor.Name, ancestor.Attributes().Where(IsInherited), inner));

    /// <summary>
    /// A copied ancestor holds only one of its children, so if it kept its id, Referenced would
    /// take it for the complete definition. Without its display, a hidden joint's shapes are still
    /// drawn, ready for when its node is made visible.
    /// </summary>
    static bool IsInherited(XAttribute attribute) => attribute.Name.LocalName is not ("id" or "data-joint" or "display");

    List<XElement> Referenced(List<XElement> drawn)
    {
        var found = new List<XElement>();
        var present = drawn.DescendantsAndSelf().Attributes("id").Select(id => id.Value).ToHashSet();
        for (var pending = new Queue<XElement>(drawn); pending.TryDequeue(out var user);)
        {
            // Adding to the set is also the test: an id is fetched once, so definitions that refer
            // to each other in a circle come to an end.
            foreach (var id in user.DescendantsAndSelf().Attributes().Select(Target).OfType<string>().Where(present.Add))
            {
                var definition = Root.Descendants().FirstOrDefault(element => (string?)element.Attribute("id") == id)
                    ?? throw new FormatException($"The picture refers to \"#{id}\" but does not define it.");
                found.Add(definition);
                pending.Enqueue(definition);
            }
        }
        return found;
    }

    static string? Target(XAttribute attribute) =>
        attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#')
        : attribute.Value.StartsWith("url(#", StringComparison.Ordinal) ? attribute.Value[5..^1]
        : null;

    // "opacity" costs an off-screen layer at every drawing. On a shape that has only a fill or only a stroke, it need not.
    static void FoldOpacity(XElement shape)
    {
        if (shape.Attribute("opacity") is not { } opacity || Inherited(shape, "fill-opacity") is not null || Inherited(shape, "stroke-opacity") is not null)
            return;
        // A missing fill still paints, in black, while a missing stroke paints nothing. Where both
        // paint, fading them separately would let the fill show through the stroke, so the opacity
        // stays.
        if (Inherited(shape, "stroke") is not (null or "none") && Inherited(shape, "fill") != "none")
            return;
        shape.SetAttributeValue("fill-opacity", opacity.Value);
        shape.SetAttributeValue("stroke-opacity", opacity.Value);
        opacity.Remove();
    }

    static string? Inherited(XElement element, string name) => element.AncestorsAndSelf().Attributes(name).FirstOrDefault()?.Value;

    /// <summary>
    /// Null gives an empty array, so a missing attribute simply fails the callers' patterns.
    /// </summary>
    public static float[] Numbers(string? text) =>
        [.. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
}
