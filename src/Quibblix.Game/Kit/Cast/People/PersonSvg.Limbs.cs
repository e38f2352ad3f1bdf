/*
 * Draws arms and legs as nested joints, so that turning an upper one carries the lower ones along.
 * Arm and Leg work out where the joints lie in the figure's coordinates, draw each piece hanging
 * from the origin with Bone or Cuffed, and move it there with Placed. Measures gives the lengths,
 * and Tailoring decides between skin, a short cuff and full cloth.
 */
using static System.FormattableString;

namespace Quibblix.Game.Kit;

sealed partial class PersonSvg
{
    const float SleeveSlack = 3;

    float ArmSplay => person.Physique == Physique.Stout ? 27 : 17;

    /// <summary>
    /// Fit counts from the hips, so their height is taken off to count from the ground: for a slim
    /// adult y is -78 * 1.38 - 148, about -255.6.
    /// </summary>
    Vector2 Shoulder(int side) => size.Fit(side * 36, -78) - new Vector2(0, size.Hips);

    Vector2 Hip(int side) => new(side * 19 * size.Seat, -size.Hips);

    /// <summary>
    /// A leg is centred 19 * Seat from the middle and its outline reaches 5 beyond half its width,
    /// so a trouser leg stops 0.5 short of the middle.
    /// </summary>
    float LegWidth => clothes.Legs == Cover.Long ? 38 * size.Seat - 11 : size.Limb + 2;

    string Arm(string name, int side)
    {
        var (length, angle) = (size.Arm / 2, -side * ArmSplay);
        // Must point the way that rotating by the angle turns a piece hanging straight down, or
        // elbow and wrist leave the drawn arm.
        var along = new Vector2(side * MathF.Sin(float.DegreesToRadians(ArmSplay)), MathF.Cos(float.DegreesToRadians(ArmSplay)));
        var shoulder = Shoulder(side);
        var (elbow, wrist) = (shoulder + along * length, shoulder + along * size.Arm);
        var (width, colour) = clothes.Arms == Cover.Long ? (size.Limb + 2 * SleeveSlack, person.Top) : (size.Limb, person.Skin);
        var sleeve = clothes.Arms == Cover.Short ? Cuffed(length * 0.55f, size.Limb + 2 * SleeveSlack, person.Top) : "";
        var forearm = clothes.Arms == Cover.Long ? Cuffed(length - 3, width, colour) : Bone(length - 2, width, colour);
        var handScale = MathF.Sqrt(size.Limb / 17) * (person.Age == Age.Baby ? 0.85f : 1);

        // The negative x scale on the left side mirrors the hand.
        string AtWrist(string part) => Placed(wrist, angle,
            Invariant($"""<g transform="scale({side * handScale} {handScale})">{Dyed(PartsBox.Limbs[part])}</g>"""));

        var finger = Invariant($"""<g id="finger{name}" data-joint="{wrist.X} {wrist.Y}" display="none">{AtWrist("finger")}</g>""");
        return Joint("arm" + name, shoulder, Placed(shoulder, angle, Bone(length, width, colour) + sleeve),
            Joint("forearm" + name, elbow, Placed(elbow, angle, forearm),
                Joint("hand" + name, wrist, Joint("hold" + name, wrist + along * 11), AtWrist("hand"), finger)));
    }

    string Leg(string name, int side)
    {
        var length = (size.Hips - Measures.Ankle) / 2;
        var hip = Hip(side);
        var (knee, ankle) = (hip + new Vector2(0, length), hip + new Vector2(0, 2 * length));
        var colour = clothes.Legs == Cover.Long ? person.Bottom : person.Skin;
        var shorts = clothes.Legs == Cover.Short ? Cuffed(length * 0.82f, 38 * size.Seat - 6, person.Bottom) : "";
        var shin = clothes.Legs == Cover.Long ? Cuffed(length, LegWidth, colour) : Bone(length - 2, LegWidth, colour);
        // A slim adult's trouser leg is 30.04 wide, which widens the foot by 34.04 / 28, about
        // 1.22; a bare leg of 22 gets the least, 0.95.
        var footWidth = Math.Max(person.Age == Age.Baby ? 0.8f : 0.95f, (LegWidth + 4) / 28);
        var foot = Invariant($"""<g transform="scale({footWidth} 1)">{Dyed(PartsBox.Limbs[person.Shoes is null ? "bare" : "shoe"])}</g>""");
        return Joint("thigh" + name, hip, Placed(hip, 0, Bone(length, LegWidth, colour) + shorts),
            Joint("shin" + name, knee, Placed(knee, 0, shin), Joint("foot" + name, ankle, Placed(ankle, 0, foot))));
    }

    /// <summary>The top of the trousers, from which both legs grow.</summary>
    string Seat() => clothes.Legs == Cover.Bare ? "" : Placed(new(0, -size.Hips), 0, Invariant(
        $"""<rect x="{-38 * size.Seat}" y="-20" width="{76 * size.Seat}" height="40" rx="18" fill="{person.Bottom}"/>"""));

    /// <summary>A length of limb hanging from the origin. Its round top has no outline, so it melts into the piece it turns on.</summary>
    static string Bone(float length, float width, string colour)
    {
        // The stroke, 5 wide, is centred on the path, so 2.5 more on each side keeps the full
        // width of colour visible.
        var edge = width / 2 + 2.5f;
        return Filled(Invariant($"M{-edge} 2V{length}a{edge} {edge} 0 0 0 {2 * edge} 0V2"), width, colour);
    }

    /// <summary>Like <see cref="Bone"/>, but ending in a hem.</summary>
    static string Cuffed(float length, float width, string colour)
    {
        var edge = width / 2 + 2.5f;
        return Filled(Invariant($"M{-edge} 2V{length}q{edge} 4 {2 * edge} 0V2"), width, colour);
    }

    static string Filled(string outline, float width, string colour) =>
        Disc(default, width / 2, colour) + $"""<path d="{outline}" fill="{colour}"/>""";
}
