/*
 * Tells whether a document keeps to the part of SVG that this class draws, by lists of element and
 * attribute names and the form of some values. A single item off the lists rules out the whole
 * document.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Quibblix.Engine;

sealed partial class PlainSvg
{
    /// <summary>Whether everything in a document is understood here.</summary>
    public static bool CanDraw(XElement root) =>
        root.Descendants().All(IsPlain) && root.DescendantsAndSelf().Attributes().All(IsPlain);

    /// <summary>
    /// A gradient needs at least one child, and a clipPath exactly one, a plain shape with no
    /// transform.
    /// </summary>
    static bool IsPlain(XElement element) => element.Name.LocalName switch
    {
        "g" or "use" or "defs" or "path" or "rect" or "circle" or "ellipse" or "stop" or "title" or "desc" => true,
        "linearGradient" or "radialGradient" => element.HasElements,
        "clipPath" => element.Elements().ToList() is [{ Name.LocalName: not ("g" or "use") } only] && only.Attribute("transform") is null,
        _ => false,
    };

    /// <summary>
    /// A name with a namespace prints with it in braces, so a prefixed href is refused. So are
    /// named colours, and numbers with units such as "2px".
    /// </summary>
    static bool IsPlain(XAttribute attribute) => attribute.Name.ToString() switch
    {
        "xmlns" or "viewBox" or "id" or "data-joint" or "display" or "href" or "d" or "transform" or "gradientUnits" => true,
        "fill-rule" or "stroke-linecap" or "stroke-linejoin" or "stroke-dasharray" => true,
        "clip-path" => attribute.Value is ['u', 'r', 'l', ..],
        "fill" or "stroke" or "stop-color" => attribute.Value is "none" or ['u', 'r', 'l', ..] or (['#', ..] and { Length: 4 or 7 }),
        "x" or "y" or "width" or "height" or "cx" or "cy" or "r" or "rx" or "ry" or "x1" or "y1" or "x2" or "y2" or "offset"
            or "stroke-width" or "opacity" or "fill-opacity" or "stroke-opacity" or "stop-opacity" =>
            float.TryParse(attribute.Value, CultureInfo.InvariantCulture, out _),
        _ => false,
    };
}
