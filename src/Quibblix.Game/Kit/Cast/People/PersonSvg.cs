/*
 * Writes one look as SVG text, from which Person.ToNode makes a rig that it keeps for later
 * figures. Measures and Tailoring settle the sizes and clothes first; Write then nests the joints,
 * each a group with a name and a pivot, around drawings from the parts boxes. The origin is on the
 * ground between the feet, and up is negative. The expression is not read here, so looks that
 * differ only in their face can share a rig.
 */
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Quibblix.Game.Kit;

/// <summary>Puts the drawn parts of one look together as a jointed picture.</summary>
sealed partial class PersonSvg(Person person)
{
    const string Ink = "#3B2A4A";

    readonly Measures size = Measures.Of(person);
    readonly Tailoring clothes = Tailoring.Of(person.Outfit);

    float Neck => -size.Hips - size.Torso;

    public string Write()
    {
        // For a slim adult the neck is at -286, so the height is 160 * 0.96 + 286 = 439.6; the 14
        // added below makes room for the shadow.
        var (halfWidth, height) = (Math.Max(90, 62 * size.Belly), 160 * size.HeadScale - Neck);
        Vector2 hips = new(0, -size.Hips);
        var shadow = Invariant($"""<ellipse rx="{38 + 38 * size.Belly}" ry="13" fill="{Ink}" fill-opacity=".15" stroke="none"/>""");
        var body = Joint("body", hips, Torso(), Head(), Arm("Left", -1), Arm("Right", 1));
        // Later content is drawn on top, so the torso covers the tops of the legs. The trunk must
        // stay inside the stature, because Person.ToNode scales them by opposite factors that
        // cancel out.
        var trunk = Joint("trunk", hips, Seat(), Leg("Right", 1), Leg("Left", -1), body);
        return Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="{-halfWidth} {-height} {2 * halfWidth} {height + 14}">
            <g stroke="{Ink}" stroke-width="5" stroke-linejoin="round" stroke-linecap="round">
            {Joint("shadow", default, shadow)}
            {Joint("figure", default, Joint("stature", hips, Joint("hips", hips, trunk)))}
            </g></svg>
            """);
    }

    string Torso()
    {
        // The shoulders' outline belongs to the torso, so that an arm can turn any way without a line across its top.
        var radius = size.Limb / 2 + (clothes.Arms == Cover.Bare ? 0 : SleeveSlack) + 5;
        // The radius matches the outer edge of the arm's outline: 10 + 3 + 5 = 18 for a slim adult
        // in short sleeves.
        return Disc(Shoulder(-1), radius, Ink) + Disc(Shoulder(1), radius, Ink) + Placed(new(0, -size.Hips), 0,
            Dyed(PartsBox.Clothes.Fitted(clothes.Torso, size) + PartsBox.Clothes.Fitted($"{person.Accessory}", size)));
    }

    string Head()
    {
        var (head, neck) = (PartsBox.Head, new Vector2(0, Neck));
        var nose = person.Age is Age.Baby or Age.Child ? "nose-small" : "nose";
        var under = PartsBox.Hair[$"{person.Hair}-back"] + head["head"] + (person.Age == Age.Elder ? head["wrinkles"] : "")
            + head[$"{person.Whiskers}"] + head[$"{person.Eyewear}"] + PartsBox.Hair[$"{person.Hair}"];
        // Drawn after the empty joint "face", which Person.ToNode fills with the expression, so
        // the nose and the fronts of whiskers and eyewear lie over it.
        var over = head[nose] + head[$"{person.Whiskers}-front"] + head[$"{person.Eyewear}-front"];
        return Joint("head", neck,
            Placed(neck, 0, Dyed(under)),
            Joint("features", neck, Joint("face", neck), Placed(neck, 0, Dyed(over))),
            Joint("hat", neck - new Vector2(0, 130), Placed(neck, 0, Dyed(PartsBox.Hats[$"{person.Hat}"]))));
    }

    /// <summary>Swaps the colours that parts are drawn in for this person's.</summary>
    string Dyed(string part) => Colour().Replace(part, colour => colour.Value switch
    {
        "#F6C49B" => person.Skin,
        "#E5A87C" => Tones.SkinShade(person.Skin),
        "#7A4526" => person.HairColor,
        "#A8683C" => Tones.Light(person.HairColor),
        "#8E6BE8" => person.Top,
        "#7553CF" => Tones.Shade(person.Top),
        "#45B0F0" => person.Bottom,
        "#2C86C7" => Tones.Shade(person.Bottom),
        "#FF9F43" => person.HatColor,
        "#D9771F" => Tones.Shade(person.HatColor),
        "#5CC96B" => person.Shoes ?? person.Skin,
        "#F2545B" => person.Accent,
        var other => other,
    });

    static string Joint(string name, Vector2 pivot, params string[] content) =>
        Invariant($"""<g id="{name}" data-joint="{pivot.X} {pivot.Y}">{string.Concat(content)}</g>""");

    static string Placed(Vector2 at, float degrees, string content) =>
        content == "" ? "" : Invariant($"""<g transform="translate({at.X} {at.Y}) rotate({degrees})">{content}</g>""");

    static string Disc(Vector2 at, float radius, string colour) =>
        Invariant($"""<circle cx="{at.X}" cy="{at.Y}" r="{radius}" fill="{colour}" stroke="none"/>""");

    /// <summary>
    /// Finds capital hex digits only. Dyed replaces in a single pass, so a green top is not taken
    /// for the shoes' key colour, which is the same green; dyeing a finished piece again would do
    /// that.
    /// </summary>
    [GeneratedRegex("#[0-9A-F]{6}")]
    private static partial Regex Colour();
}
