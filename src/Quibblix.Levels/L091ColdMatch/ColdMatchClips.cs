namespace Quibblix.Levels.L091;

static class ColdMatchClips
{
    public static readonly Vector2 Man = new(-248, -430);

    static readonly Stance Hugging = Stance.Rest.Wear(Face.Straining).Crouch(14).Arms(-14, -148).Head(6, 4);
    static readonly Stance Warming = Stance.Rest.Wear(Face.Happy).RightArm(58, 30).LeftArm(-48, -36).Lean(8).Head(-4);

    /// <summary>He hugs himself and shivers, teeth chattering, his breath steaming now and then.</summary>
    public static Clip Shivering { get; } = new(
        () => Person().HoldingIn("head", Prop("breath-puff").Named("breath").At(52, 20)),
        Motion.Loop(2.4)
            .Play("", Act.Loop(0.14f, Hugging.Move("figure", -2, 0).Head(5, 4), Hugging.Move("figure", 2, 0).Head(7, 5)))
            .Show("breath", 0.6, 1.4).Move("breath", (0.6, 0, 0), (1.4, 30, 26, Ease.Out))
            .Fade("breath", (0.6, 0), (0.8, 1), (1.4, 0)).Scale("breath", (0.6, 0.5), (1.4, 1.3)));

    /// <summary>The wood catches: he starts, steps up to the fire, holds out his hands and melts with relief.</summary>
    public static Clip Warmed { get; } = new(
        () => Person().HoldingIn("head", Effects.Hearts.Named("glow").At(30, 150).Scaled(0.8f)),
        Motion.Lasting(5)
            .Play("", Act.Once((0, Hugging), (0.25f, Stance.Rest.Wear(Face.Surprised).Arms(30, 40)), (0.9f, Warming),
                (1.5f, Warming.RightArm(64, 20).Wear(Face.Laughing)), (2.4f, Warming.Head(-8).Wear(Face.InLove))))
            .Play("", Moves.Walk, 0.35, 0.9).MoveX("", (0.35, 0), (0.9, 46, Ease.Out))
            .Swing("figure", 2, 1.2, from: 2.4)
            .Effect("glow", Effects.Hearts, 2.2));

    /// <summary>The flames lick and flicker, each tongue in its own time; <paramref name="each"/> is called once a round.</summary>
    public static Motion Flickering(Action each) => Motion.Loop(1.2)
        .Swing("flame1", 7, 0.6).Swing("flame3", 8, 0.5, phase: 0.3).Swing("flame2", 4, 0.4)
        .Pulse("flame2", 0.06, 0.3).Pulse("glow", 0.08, 1.2)
        .Cue(0.05, each);

    /// <summary>The fire springs up from nothing.</summary>
    public static Motion Catching { get; } = Motion.Lasting(0.45).Scale("", (0, 0.2), (0.45, 1, Ease.OutBack));

    /// <summary>The spark flashes and is gone.</summary>
    public static Motion Flashing { get; } = Motion.Lasting(0.6).Scale("", (0, 0.3), (0.15, 1.3, Ease.Out), (0.6, 0.6)).Spin("", 90)
        .Fade("", (0, 1), (0.35, 1), (0.6, 0));

    /// <summary>The fir shakes its snowy crown at a touch.</summary>
    public static Motion FirShaking { get; } = Motion.Lasting(0.8).Swing("crown", 3, 0.2, to: 0.8);

    /// <summary>A half of the wood knocks against the other at a touch.</summary>
    public static Motion Knocked { get; } = Motion.Lasting(0.3).Move("", (0, 0, 0), (0.08, 0, 6, Ease.Out), (0.3, 0, 0, Ease.In));

    static Node Person() => (Cast.Man with
    {
        Outfit = Outfit.Coat,
        Top = Tones.Red,
        Bottom = Tones.Navy,
        Hat = Hat.Beanie,
        HatColor = Tones.Blue,
        Accessory = Accessory.Scarf,
        Accent = Tones.Yellow,
    }).Named("man");
}
