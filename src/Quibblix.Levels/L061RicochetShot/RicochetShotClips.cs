namespace Quibblix.Levels.L061;

static class RicochetShotClips
{
    public const float CopSize = 0.72f, KillerSize = 0.6f;

    /// <summary>How high his chest is above his feet: where shots aim.</summary>
    public const float Chest = 130 * KillerSize;

    public static Person Killer => Cast.Thief with
    {
        Accessory = Accessory.Scarf,
        Accent = Tones.Violet,
        HatColor = Tones.Violet,
        Top = Tones.Charcoal,
        Whiskers = Whiskers.Stubble,
    };

    static readonly Stance Lurking = Stance.Rest.LeftArm(10, -30).RightArm(40, 110).Lean(6).Wear(Face.Sly);

    /// <summary>Crouched behind the bush on the roof, he peeks out one side and the other, and snickers.</summary>
    public static Motion Peeking { get; } = Act.Loop(2.4f,
        (0, Lurking.Crouch(12).Head(-6).Look(-4)), (0.6f, Lurking.Crouch(6).Head(6).Look(4)),
        (1.2f, Lurking.Crouch(12).Head(-6).Look(-4).Wear(Face.Laughing)), (1.8f, Lurking.Crouch(4).Head(2).Look(3)));

    static readonly Stance Sitting = Stance.Rest.Sink(100).Lift(22).Scale("shadow", 1.3f, 1).LeftLeg(84, 4).RightLeg(98, 16)
        .LeftArm(14).RightArm(6, 26).Wear(Face.Dizzy);

    /// <summary>Hit, he jumps, sits down hard on the roof and sees stars.</summary>
    public static Clip Falling { get; } = new(
        () => Group(Killer.Named("killer").Scaled(KillerSize), Effects.Stars.Named("stars").At(0, 190).Scaled(0.85f)),
        Motion.Lasting(2.5)
            .Play("killer", Act.Once((0, Lurking.Wear(Face.Surprised)),
                (0.14f, Stance.Rest.Arms(110, 30).RightLeg(30, 60).Lift(40).Wear(Face.Surprised)),
                (0.4f, Stance.Rest.Crouch(40).Arms(50, 40).Lean(8).Wear(Face.Straining)),
                (0.62f, Sitting.Lean(10).Stretch(0.9f)), (0.8f, Sitting.Head(-6)), (1.1f, Sitting)))
            .Swing("killer/head", 8, 1, from: 1.1)
            .Effect("stars", Effects.Stars, 0.8));

    /// <summary>A star where a bullet strikes, popping up and fading.</summary>
    public static Motion Bursting { get; } = Motion.Lasting(0.7).PopIn("", 0, 0.15).Fade("", (0.35, 1), (0.7, 0));

    /// <summary>The spark of a bullet glancing off metal.</summary>
    public static Motion Glancing { get; } = Motion.Lasting(0.3).PopIn("", 0, 0.1).Fade("", (0.15, 1), (0.3, 0));

    public static Motion CopWaiting { get; } = Moves.Breathing(Stance.Rest.LeftArm(34, -104).Turn("handLeft", -20));

    public static Node Cop(Component? grip = null) => Cast.Cop.Named("figure").HoldingPistol(grip).Mirrored();
}
