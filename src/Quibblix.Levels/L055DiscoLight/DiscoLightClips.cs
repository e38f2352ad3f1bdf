namespace Quibblix.Levels.L055;

static class DiscoLightClips
{
    public static readonly Vector2 Boy = new(-165, -372), Girl = new(172, -398), Ball = new(0, 232), LightSwitch = new(36, 8);

    const float Size = 1.1f;

    static readonly Stance Hunched = Stance.Rest.Wear(Face.Sad).Head(12, 4).Arms(-30, -120);
    static readonly Stance ArmsFolded = Stance.Rest.Wear(Face.Sad).Arms(-18, -118).Head(6, 4);

    /// <summary>He sits on the floor, chin on his knees, and yawns now and then.</summary>
    public static Clip Bored { get; } = new(() => Group(Lad()), Motion.Loop(2.4)
        .Play("boy", Moves.SitOnGround)
        .Play("boy", Act.Loop(2.4f, (0, Hunched), (0.9f, Hunched.Head(16, 6)), (1.4f, Stance.Rest.Wear(Face.Surprised).Head(-12).Arms(20, 150)),
            (1.9f, Hunched))));

    /// <summary>She stands with her arms folded, tapping a foot.</summary>
    public static Clip Sulking { get; } = new(() => Group(Lass()),
        Act.Loop(1.6f, ArmsFolded, ArmsFolded.LeftLeg(0, 0, 20).Head(4, 3)));

    /// <summary>The lights go out, the big mirror ball throws its colours, and the two of them dance.</summary>
    public static Clip Dancing { get; } = new(
        () => Group(Lad().At(Boy.X, Girl.Y + 10), Lass().At(Girl),
            Effects.Notes.Named("notes1").At(Boy.X + 10, -20), Effects.Notes.Named("notes2").At(Girl.X, -30),
            Effects.Confetti.Named("confetti").At(0, 80)),
        Motion.Lasting(6)
            .Play("boy", Moves.Startle, 0, 0.5).Play("boy", Moves.Dance, from: 0.5)
            .Play("girl", Moves.Startle, 0, 0.5).Play("girl", Moves.Dance, from: 0.6, speed: 1.2)
            .Face("boy", Face.Laughing, 0.5).Face("girl", Face.Laughing, 0.6)
            .Effect("confetti", Effects.Confetti, 0.6).Effect("notes1", Effects.Notes, 0.8).Effect("notes2", Effects.Notes, 1.1));

    /// <summary>The mirror ball turns, glinting, and its beams and spots sweep the room.</summary>
    public static Motion Turning { get; } = Motion.Loop(1.6).Swing("glints", 8, 0.8);

    public static Motion Sweeping { get; } = Motion.Loop(3).Swing("beam1", 12, 3).Swing("beam2", 10, 2.4, phase: 0.3)
        .Swing("beam3", 12, 3, phase: 0.5)
        .Fade("spots1", (0, 1), (1, 0.2), (2, 1), (3, 1)).Fade("spots2", (0, 0.2), (1, 1), (2, 0.2), (3, 0.2))
        .Fade("spots3", (0, 0.6), (1.5, 0.1), (3, 0.6));

    /// <summary>A finger on the little ball makes it swing on its string.</summary>
    public static Motion Swinging { get; } = Motion.Lasting(0.8).Swing("", 10, 0.4, to: 0.8);

    /// <summary>The switch clicks but springs back: nothing happens yet.</summary>
    public static Motion Stuck { get; } = Reactions.Shudder(3, period: 0.08, seconds: 0.3);

    static Node Lad() => (Cast.Boy with { Top = Tones.Blue }).Named("boy").Scaled(Size);

    static Node Lass() => (Cast.Girl with { Top = Tones.Pink, Hair = Hair.Ponytail }).Named("girl").Scaled(Size).Mirrored();
}
