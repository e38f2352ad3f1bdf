using static Quibblix.Game.Kit.Stance;

namespace Quibblix.Game.Meta;

/// <summary>Pip, whom every story is about, and the moves that are hers alone.</summary>
public static class Hero
{
    /// <summary>Her name in a cast.</summary>
    public const string Part = "hero";

    public static Person Pip { get; } = Cast.Boy with
    {
        Skin = Tones.PeachSkin,
        Hair = Hair.Ponytail,
        HairColor = Tones.GingerHair,
        Top = Tones.Yellow,
        Bottom = Tones.Teal,
        Shoes = Tones.Red,
        Accessory = Accessory.Scarf,
        Accent = Tones.Red,
    };

    /// <summary>Holds her prop out, upright, about 120 ahead of her and 170 up.</summary>
    public static Motion Offer => field ??= Moves.Breathing(Offering);

    /// <summary>Waggles her prop.</summary>
    public static Motion Waggle => field ??= Act.Loop(0.3f, Offering.Lean(8), Offering.RightArm(62, 12).Lean(11).Head(-3));

    public static Motion LookUp => field ??= Moves.Breathing(Rest.Head(-12).Look(6, 7));

    /// <summary>Shakes with fear, hugging herself below her scarf: arms crossed up at her chin would hide it until she let go.</summary>
    public static Motion Tremble => field ??= Act.Loop(0.14f,
        Cowering.Move("figure", -2, 0).Head(-1.5f, 5), Cowering.Move("figure", 2, 0).Head(1.5f, 5));

    /// <summary>Bounces on her toes after something too high.</summary>
    public static Motion Reach => field ??= Act.Loop(0.6f,
        Rest.Arms(100, 24).Head(-12).Look(6, 7).Crouch(16), Rest.Arms(116, 12).Head(-14).Look(6, 7).Legs(0, 0, -28).Lift(26));

    /// <summary>Hangs by her hands and kicks.</summary>
    public static Motion Dangle => field ??= Act.Loop(0.4f,
        Airborne.Arms(124, 14).LeftLeg(34, 60).RightLeg(-22, 20), Airborne.Arms(124, 14).RightLeg(34, 60).LeftLeg(-22, 20));

    /// <summary>Is carried off by her prop.</summary>
    public static Motion Cling => field ??= Act.Loop(0.3f,
        Airborne.RightArm(70, 30).LeftArm(110, 20).LeftLeg(10, 70).RightLeg(-30, 20),
        Airborne.RightArm(70, 30).LeftArm(70, 50).RightLeg(10, 70).LeftLeg(-30, 20));

    static Stance Offering => Rest.RightArm(70, 30).LeftArm(28, -88).Look(4);
    static Stance Airborne => Rest.Fade("shadow", 0);
    static Stance Cowering => Rest.Wear(Face.Afraid).Crouch(18).Arms(-20, -110);

    /// <summary>Pip, with her feelings ready to be shown, and props that <see cref="StoryWords.Brings"/> puts in her hand.</summary>
    public static Node At(float x, params string[] props) =>
        Pip.Named(Part).At(x, 0)
            .HoldingIn("holdRight", props.Select(prop => StoryWords.Later(prop).Turned(-94)))
            .HoldingIn("head",
                Effects.Stars.Ready(0, 150), Effects.Hearts.Ready(0, 170), Effects.Sweat.Ready(-66, 110), Effects.Anger.Ready(60, 130),
                Effects.Tears.Ready(7, 56), Effects.Exclamation.Ready(0, 170), Effects.Question.Ready(0, 170));
}
