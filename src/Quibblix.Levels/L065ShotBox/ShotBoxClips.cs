namespace Quibblix.Levels.L065;

static class ShotBoxClips
{
    public const float CopSize = 0.72f, KillerSize = 0.66f;

    static readonly Stance Gloating = Stance.Rest.Arms(32, -94).Wear(Face.Laughing);

    public static Person Killer => Cast.Thief with { Accessory = Accessory.Scarf, Accent = Tones.Red, HatColor = Tones.Red, Whiskers = Whiskers.Beard };

    /// <summary>Safe behind the tank, he laughs at the cop with his hands on his hips.</summary>
    public static Motion Taunting { get; } = Act.Loop(1.2f,
        Gloating.Lean(-9).Head(-10), Gloating.Lean(-4).Head(-3, 3).Stretch(0.98f), Gloating.Lean(-9).Head(-10),
        Gloating.Lean(-2).Head(2).Look(-4).Wear(Face.Sly));

    /// <summary>The box goes from under his feet.</summary>
    public static Motion Dropped { get; } = Act.Once((0, Stance.Rest.Wear(Face.Surprised)),
        (0.12f, Stance.Rest.Arms(120, 30).Lift(12).Wear(Face.Surprised)), (0.4f, Stance.Rest.Crouch(24).Arms(60, 20)),
        (0.6f, Stance.Rest.Wear(Face.Afraid)));

    static readonly Stance Sitting = Stance.Rest.Sink(100).Lift(22).Scale("shadow", 1.3f, 1).LeftLeg(84, 4).RightLeg(98, 16)
        .LeftArm(14).RightArm(6, 26).Wear(Face.Dizzy);

    /// <summary>Hit in the legs, he jumps, buckles, sits down hard where he stood and sees stars.</summary>
    public static Clip KnockedOut { get; } = new(
        () => Group(Killer.Named("killer").Scaled(KillerSize).Mirrored(), Effects.Stars.Named("stars").At(0, 200).Scaled(0.9f)),
        Motion.Lasting(2.5)
            .Play("killer", Act.Once((0, Stance.Rest.Wear(Face.Surprised)),
                (0.14f, Stance.Rest.Arms(110, 30).LeftLeg(30, 60).Lift(40).Wear(Face.Surprised)),
                (0.4f, Stance.Rest.Crouch(40).Arms(50, 40).Lean(-8).Wear(Face.Straining)),
                (0.62f, Sitting.Lean(-10).Stretch(0.9f)), (0.8f, Sitting.Head(6)), (1.1f, Sitting)))
            .Swing("killer/head", 8, 1, from: 1.1)
            .Effect("stars", Effects.Stars, 0.8));

    /// <summary>The planks of the shot box fly apart.</summary>
    public static Motion Breaking { get; } = Motion.Lasting(0.9)
        .Leap("piece1", 0, 0.7, height: 90, x: -90, y: -60).Spin("piece1", 300, 0, 0.7)
        .Leap("piece2", 0, 0.8, height: 110, x: 80, y: -40).Spin("piece2", -260, 0, 0.8)
        .Leap("piece3", 0, 0.6, height: 40, x: -60, y: -20).Spin("piece3", 180, 0, 0.6)
        .Leap("piece4", 0, 0.6, height: 60, x: 70, y: -20).Spin("piece4", -200, 0, 0.6)
        .Fade("", (0.55, 1), (0.9, 0));

    /// <summary>The star of a hit pops up and fades.</summary>
    public static Motion Bursting { get; } = Motion.Lasting(0.7).PopIn("", 0, 0.15).Fade("", (0.35, 1), (0.7, 0));

    public static Node Cop(Component? grip = null) => Cast.Cop.Named("figure").HoldingPistol(grip);

    public static Motion CopWaiting { get; } = Moves.Breathing(Stance.Rest.LeftArm(34, -104).Turn("handLeft", -20));
}
