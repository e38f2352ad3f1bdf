namespace Quibblix.Levels.L044;

static class HeadsetWheelClips
{
    /// <summary>The skater, with her headset on or off.</summary>
    static Person Skater => Cast.Woman with { Hair = Hair.Ponytail, HairColor = Tones.BlackHair, Top = Tones.Teal, Outfit = Outfit.Shorts, Bottom = Tones.Navy };

    static readonly Stance Glum = Stance.Rest.Arms(24, -30).Head(-6).Look(4).Wear(Face.Sad);

    /// <summary>Music in her ears, she looks glumly at her board.</summary>
    public static Clip Listening { get; } = new(() => Group(Lady(withHeadset: true)), Motion.Loop(2)
        .Play("lady", Moves.Breathing(Glum)).Bob("lady/head", 3, 0.5));

    /// <summary>Her headset gone, she watches where it goes.</summary>
    public static Clip Bareheaded { get; } = new(() => Group(Lady(withHeadset: false)), Moves.Breathing(Stance.Rest.Arms(40, 60).Look(6).Wear(Face.Surprised)));

    /// <summary>A tap: she shakes her head at the board.</summary>
    public static Motion Sighing => Moves.ShakeHead;

    /// <summary>Where her headset sits, from her feet.</summary>
    public static Vector2 HeadsetOnHer => Listening.Still(0)["headset"].StagePosition;

    static readonly Stance Riding = Stance.Rest.Arms(84, 14).Crouch(14).Lean(-4).Wear(Face.Laughing);

    /// <summary>On her mended board she spins round in a jump, rolls down the street, spins again and rolls back, laughing.</summary>
    public static Clip Skating { get; } = new(
        () => Group("rider", Prop("skateboard").Scaled(BoardSize), Prop("headset-wheel").At(BoardSize * Wheel).Scaled(BoardSize),
            Skater.Named("lady").At(0, 22).Scaled(0.9f)),
        Motion.Loop(3.4)
            .Play("lady", Moves.Breathing(Riding))
            .Leap("", 0.1, 0.6, height: 90).Squash("", at: 0.6, share: 0.08).Leap("", 1.7, 2.2, height: 90).Squash("", at: 2.2, share: 0.08)
            .ScaleX("", (0.1, 1), (0.5, -1, Ease.Smooth), (1.7, -1), (2.1, 1, Ease.Smooth))
            .MoveX("", (0.6, 0), (1.7, -190, Ease.Smooth), (2.2, -190), (3.3, 0, Ease.Smooth)));

    public const float BoardSize = 1.15f;

    /// <summary>The missing wheel's place, from the middle of the board.</summary>
    public static readonly Vector2 Wheel = new(92, -30);

    public static Node Lady(bool withHeadset) => Skater.Named("lady")
        .HoldingIn("head", withHeadset ? [Prop("headset").Named("headset")] : []);
}
