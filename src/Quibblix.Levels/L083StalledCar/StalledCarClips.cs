namespace Quibblix.Levels.L083;

static class StalledCarClips
{
    public const float CarSize = 1.05f;

    /// <summary>The driver is drawn small enough to sit in the car's front window.</summary>
    const float DriverSize = 0.55f;

    /// <summary>Where the exhaust pipe opens, from the car's wheels on the road.</summary>
    public static readonly Vector2 Exhaust = new Vector2(246, 31) * CarSize;

    static Person Driver => Cast.Woman with { Hair = Hair.Bob, HairColor = Tones.BlackHair, Top = Tones.Violet, Eyewear = Eyewear.Glasses };

    /// <summary>What the pipe has held back comes out dark.</summary>
    static readonly (string, string)[] Soot = [("#D6D1E0", "#6E6880")];

    static readonly Stance AtTheWheel = Stance.Rest.Arms(62, 58);
    static readonly Stance Turning = AtTheWheel.RightArm(74, 30).Lean(10).Wear(Face.Straining);

    /// <summary>She turns the key again and again; the car rattles, coughs nothing out and dies, and she drops her head.</summary>
    public static Clip Cranking { get; } = new(() => Car(), Motion.Loop(3.2)
        .Play("cabin/driver", Act.Loop(3.2f, (0, AtTheWheel.Wear(Face.Thinking)), (0.3f, Turning), (1.3f, Turning.Lean(14)),
            (1.6f, AtTheWheel.Arms(40, 100).Lean(-4).Wear(Face.Angry)), (2.1f, AtTheWheel.Head(-10, 4).Wear(Face.Sad)),
            (2.9f, AtTheWheel.Head(-6).Wear(Face.Sad))))
        .Sway("chassis", 3, 0.09, from: 0.35, to: 1.35).Bob("chassis", 2, 0.18, from: 0.35, to: 1.35)
        .Squash("chassis", at: 1.6, share: 0.04, seconds: 0.3));

    /// <summary>A poke: she throws up her hands at the car.</summary>
    public static Motion Fed { get; } = Act.Once((0, AtTheWheel), (0.25f, AtTheWheel.Arms(120, 40).Wear(Face.Angry)), (0.8f, AtTheWheel));

    /// <summary>
    /// The car catches: a cloud of soot bursts from the freed pipe, she cheers, the car sits back on its wheels and shoots off to
    /// the left, leaving a puff of dust behind.
    /// </summary>
    public static Clip Starting { get; } = new(
        () => Group(Car(), Prop("smoke-puff", Soot).Named("soot").At(Exhaust + new Vector2(10, 30)).Scaled(1.2f),
            Prop("smoke-puff").Named("dust").At(-120, 30).Scaled(1.6f)),
        Motion.Lasting(3.2)
            .Play("cabin/driver", Act.Once((0, Turning), (0.35f, AtTheWheel.Wear(Face.Surprised)),
                (0.7f, AtTheWheel.LeftArm(150, 30).Wear(Face.Laughing)), (1.4f, AtTheWheel.LeftArm(130, 50).Wear(Face.Laughing))))
            .Sway("car", 4, 0.07, from: 0, to: 0.8)
            .Turn("car", (0.8, 0), (0.95, -3, Ease.Out), (1.15, 0, Ease.Smooth))
            .MoveX("car", (0.95, 0), (1.4, -40, Ease.In), (2.3, -820, Ease.In))
            .PopIn("soot", 0.05, 0.25).Move("soot", (0.05, 0, 0), (1.2, 20, 90, Ease.Out)).Fade("soot", (0.6, 1), (1.3, 0))
            .Hide("dust", 0, 1.0).PopIn("dust", 1.0, 0.25).Move("dust", (1.0, 0, 0), (2.0, 70, 30, Ease.Out)).Fade("dust", (1.5, 1), (2.2, 0))
            .CueSound(1.0, Sounds.CarPass, 0.8f, channel: 3));

    /// <summary>The car with her at the wheel, standing on its wheels.</summary>
    static Node Car() => Group("car",
        Group("chassis",
            Prop("car-cabin"),
            Group("cabin", Driver.Named("driver").Scaled(DriverSize).Mirrored().At(-44, -150)).Sized(284, 122).Pivoted(0.5f, 0)
                .At(6, 128).Clipping(),
            Prop("car"))).Scaled(CarSize);
}
