using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Quibblix.Game.Kit;

/// <summary>One file of drawn body parts, each a group with an id, handed out as SVG text.</summary>
sealed partial class PartsBox(string file)
{
    public static readonly PartsBox Head = new("head"), Hair = new("hair"), Hats = new("hats");
    public static readonly PartsBox Clothes = new("clothes"), Limbs = new("limbs");

    readonly Dictionary<string, string> parts = Read($"person-{file}");

    /// <summary>The part of that name, or nothing: most haircuts have no back, most people no hat.</summary>
    public string this[string name] => parts.GetValueOrDefault(name, "");

    /// <summary>The part with all its points moved to fit a body. Scaling it instead would stretch its outline too.</summary>
    public string Fitted(string name, Measures body) => Coordinates().Replace(this[name], attribute =>
        Pair().Replace(attribute.Value, pair =>
        {
            var point = body.Fit(Number(pair.Groups[1]), Number(pair.Groups[3]));
            var between = pair.Groups[2].Length == 0 ? " " : pair.Groups[2].Value;
            return FormattableString.Invariant($"{point.X:0.#}{between}{point.Y:0.#}");
        }));

    static float Number(Group text) => float.Parse(text.ValueSpan, CultureInfo.InvariantCulture);

    static Dictionary<string, string> Read(string picture)
    {
        var parts = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var group in XElement.Parse(Art.Source(picture)).Elements().Elements())
        {
            var id = group.Attribute("id")!;
            id.Remove();
            parts[id.Value] = group.ToString(SaveOptions.DisableFormatting);
        }

        return parts;
    }

    [GeneratedRegex(""" d="[^"]*"|cx="[^"]*" cy="[^"]*""")]
    private static partial Regex Coordinates();

    [GeneratedRegex("""(-?[\d.]+)(" cy="| ?)(-?[\d.]+)""")]
    private static partial Regex Pair();
}
