namespace Quibblix.Levels.L078;

static class PartyBottleClips
{
    public static readonly Vector2 Girl1 = new(-236, -410), Girl2 = new(238, -418), Man = new(-14, -318);

    static readonly Stance Slumped = Stance.Rest.Wear(Face.Sad).Arms(-8).Lean(4).Head(10, 6);
    static readonly Stance Raising = Stance.Rest.Wear(Face.Laughing).RightArm(128, 24).LeftArm(60, 40).Head(-8);
    static readonly Stance ArmsFolded = Stance.Rest.Wear(Face.Sad).Arms(-18, -118).Head(6, 4);

    /// <summary>He yawns and drums his fingers on the table.</summary>
    public static Clip Yawning { get; } = new(Host, Act.Loop(4.8f,
        (0, Slumped), (1.2f, Slumped.Head(4, 2)), (2.2f, Stance.Rest.Wear(Face.Surprised).Arms(30, 150).Head(-14)),
        (3.0f, Stance.Rest.Wear(Face.Asleep).Arms(28, 150).Head(-16)), (3.8f, Slumped), (4.4f, Slumped.Head(12, 8))));

    /// <summary>The first girl hangs her head and sighs.</summary>
    public static Motion Sulking { get; } = Moves.Sulk;

    /// <summary>The second girl stands with her arms folded, tapping a foot.</summary>
    public static Motion Waiting { get; } = Act.Loop(1.6f, ArmsFolded, ArmsFolded.LeftLeg(0, 0, 20).Head(4, 3));

    /// <summary>The party: he holds the foaming bottle high, the girls dance, confetti flies.</summary>
    public static Clip Partying { get; } = new(
        () => Group(
            (Cast.Girl with { Top = Tones.Pink, Hat = Hat.Party, HatColor = Tones.Yellow }).Named("girl1").At(Girl1),
            (Cast.Schoolgirl with { Hat = Hat.Party, HatColor = Tones.Blue }).Named("girl2").At(Girl2).Mirrored(),
            Host().At(Man).HoldingIn("holdRight", Prop("party-bottle").Named("held").Scaled(0.8f).Turned(-160).At(0, 40).Holding(
                Prop("bottle-pop").Named("foam"))),
            Effects.Confetti.Named("confetti1").At(-130, 40), Effects.Confetti.Named("confetti2").At(140, 10),
            Effects.Notes.Named("notes").At(0, 260)),
        Motion.Lasting(6)
            .Play("girl1", Moves.Dance).Play("girl2", Moves.Dance, from: 0, speed: 1.2)
            .Play("host", Act.Loop(0.8f, Raising, Raising.Lift(16).Head(-6)))
            .Swing("held", 8, 0.4).Pulse("foam", 0.08, 0.3)
            .Effect("confetti1", Effects.Confetti, 0).Effect("confetti2", Effects.Confetti, 0.4)
            .Effect("notes", Effects.Notes, 0.6));

    /// <summary>The mirror ball turns, glinting, and its beams sweep to and fro.</summary>
    public static Motion Turning { get; } = Motion.Loop(1.6).Swing("glints", 6, 0.8).Pulse("ball", 0.03, 0.8);

    public static Motion Sweeping { get; } = Motion.Loop(3).Swing("beam1", 12, 3).Swing("beam2", 10, 2.4, phase: 0.3)
        .Swing("beam3", 12, 3, phase: 0.5);

    /// <summary>The cork shoots up and out of sight, and the foam gushes.</summary>
    public static Motion Popping { get; } = Motion.Lasting(0.6)
        .Move("cork", (0, 0, 0), (0.5, 60, 520, Ease.Out)).Turn("cork", (0, 0), (0.5, -300)).Fade("cork", (0.3, 1), (0.5, 0))
        .Scale("spray", (0, 0.2), (0.3, 1.7, Ease.OutBack), (0.6, 1.45));

    /// <summary>The fizz in the bottle jiggles while it is shaken.</summary>
    public static Motion Fizzing { get; } = Motion.Loop(0.3).Bob("", 6, 0.3).Sway("", 3, 0.15);

    static Node Host() => (Cast.Man with { Top = Tones.Teal, Hat = Hat.None }).Named("host");
}
