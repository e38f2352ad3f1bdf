namespace Quibblix.Levels.L127;

static class PosingPortraitClips
{
    /// <summary>The sitters of the portraits, at the size they are painted.</summary>
    public const float SitterScale = 0.86f;

    static readonly Stance Sitting = Stance.Rest.Arms(-14, -62);
    static readonly Stance Holding = Sitting.Look(2, 1);
    static readonly Stance Flashed = Stance.Rest.Arms(30, 40).Head(-6).Wear(Face.Surprised);
    static readonly Stance Pose = Stance.Rest.RightArm(125, 25).LeftArm(42, -88).Lean(-6).Head(9).RightLeg(12, 14, 8).Wear(Face.Sly);
    static readonly Stance PoseSwayed = Pose.Lean(-10).Head(13).Move("hips", -3, 0);

    /// <summary>She holds as still as a painting; only her breath and a blink give her away.</summary>
    public static Clip HoldingStill { get; } = new(Sitter, Moves.Breathing(Holding));

    /// <summary>At the flash she jumps, steps out of her frame and strikes a pose.</summary>
    public static Clip Posing { get; } = new(() => Group(Sitter(), Effects.Sparkles.Named("glitter").At(0, 300).Scaled(1.6f)),
        Motion.Lasting(3)
            .Play("sitter", Act.Once((0, Holding), (0.12f, Flashed), (0.5f, Flashed.Crouch(16)), (0.85f, Pose), (1.3f, PoseSwayed),
                (1.8f, Pose)))
            .Leap("sitter", 0.5, 0.85, height: 60, y: -150).Squash("sitter", at: 0.85, share: 0.08)
            .Scale("sitter", (0.5, 1), (0.85, 1.1, Ease.Out))
            .Effect("glitter", Effects.Sparkles, 0.9)
            .CueSound(0.85, Sounds.Woman.Wow, 0.8f));

    /// <summary>Her eyes dart aside and back: she is no painting, but she will not move.</summary>
    public static Motion Caught { get; } = Motion.Lasting(1.2).Move("features", (0, 0, 0), (0.12, 10, 2), (0.9, 10, 2), (1.1, 0, 0));

    /// <summary>A drop of sweat runs down her brow.</summary>
    public static Motion Sweating { get; } = Motion.Lasting(1.2).Play("", Effects.Sweat.Motion);

    /// <summary>A frame rocks on its feet.</summary>
    public static Motion Rocking { get; } = Motion.Lasting(0.7).Swing("", 3, 0.3, to: 0.7);

    /// <summary>The symbol comes loose on the sign.</summary>
    public static Motion Loosened { get; } = Motion.Lasting(0.35).Scale("", (0, 1), (0.12, 1.3, Ease.Out), (0.35, 1, Ease.OutBack));

    public static Motion CameraAppearing { get; } = Motion.Lasting(0.45).PopIn("", 0, 0.45);

    public static Motion Shutter { get; } = Motion.Lasting(0.3).Squash("", at: 0, share: 0.06, seconds: 0.3);

    public static Motion Flashing { get; } = Motion.Lasting(0.7).Fade("", (0, 1), (0.1, 1), (0.7, 0, Ease.Out));

    public static Node Gentleman() => (Cast.Grandpa with { Top = Tones.Navy }).Named("gentleman").Scaled(SitterScale);

    public static Node King() => Cast.King.Named("king").Scaled(SitterScale);

    /// <summary>The pose of a painted sitter.</summary>
    public static Motion Painted { get; } = Moves.Breathing(Sitting);

    static Node Sitter() => (Cast.Woman with { Hair = Hair.Bun, HairColor = Tones.BlackHair, Top = Tones.Violet, Accessory = Accessory.Scarf })
        .Named("sitter").Scaled(SitterScale);
}
