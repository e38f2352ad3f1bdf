namespace Quibblix.Levels.L198;

static class HelicopterRescueClips
{
    public const float ManSize = 0.92f;

    static readonly Person Explorer = Cast.Man with
    {
        Hat = Hat.Straw,
        HatColor = "#E8C67A",
        Top = "#C9B37E",
        Bottom = "#7A6A46",
        Outfit = Outfit.Shorts,
        Skin = Tones.PeachSkin,
        Whiskers = Whiskers.Moustache,
    };

    // Hemmed in: he looks from the crocodile to the lion and back, and hugs himself.
    static readonly Stance Cowering = Stance.Rest.Wear(Face.Afraid).Crouch(14).Arms(-10, -140);
    static readonly Stance AtCrocodile = Cowering.Look(-10, 0).Head(-4).Lean(-4);
    static readonly Stance AtLion = Cowering.Look(10, 0).Head(4).Lean(4);

    // Up at the rope, hanging from it, and then a wave as he is carried off.
    static readonly Stance Reaching = Stance.Rest.Wear(Face.Surprised).RightArm(150, 12).LeftArm(40, 30).Stretch(1.04f);
    static readonly Stance Hanging = Stance.Rest.Wear(Face.Happy).RightArm(156, 6).LeftArm(60, 40).Legs(18, 30).Lean(-6).Fade("shadow", 0);
    static readonly Stance Waving = Hanging.Wear(Face.Laughing).LeftArm(120, 60).LeftLeg(30, 50);

    /// <summary>He trembles between the two beasts, the fire at his back.</summary>
    public static Clip Trapped { get; } = new(Man, Motion.Loop(2.4)
        .Play("", Act.Loop(2.4f, (0, AtCrocodile), (0.9f, AtCrocodile.Move("figure", -3, 0)), (1.2f, AtLion), (2.1f, AtLion.Move("figure", 3, 0))))
        .Sway("", 2, 0.14));

    /// <summary>The rope! He reaches up, jumps for it and hangs on, and waves as it lifts him.</summary>
    public static Clip Grabbing { get; } = new(Man, Motion.Lasting(3.4)
        .Play("", Act.Once((0, Cowering.Wear(Face.Surprised)), (0.3f, Reaching), (0.5f, Reaching.Crouch(20)), (0.7f, Reaching.Lift(30)),
            (1f, Hanging.Lift(30)), (1.6f, Hanging.Lift(30)), (2.2f, Waving.Lift(30)), (2.6f, Waving.Lift(30).LeftArm(100, 90)),
            (3f, Waving.Lift(30)), (3.4f, Waving.Lift(30).LeftArm(100, 90))))
        .CueSound(0.7, Sounds.Man.Effort, 0.6f, channel: 3));

    /// <summary>Where his raised hand holds the rope while he hangs, from his feet: the rope comes down to here.</summary>
    public static Vector2 Hand { get; } = Grabbing.Still(1.2)["handRight"].StagePosition;

    static Node Man() => Explorer.Named("man").Scaled(ManSize);
}
