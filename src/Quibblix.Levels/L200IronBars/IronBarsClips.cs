namespace Quibblix.Levels.L200;

static class IronBarsClips
{
    /// <summary>The cell's floor, in the middle of its door.</summary>
    public static readonly Vector2 Cell = new(0, -405);

    /// <summary>Where each bar stands in the door, and the open place it slides to, behind a pillar, from the cell's floor.</summary>
    public static readonly (Vector2 Shut, Vector2 Open)[] Bars =
        [(new(-76, 170), new(-205, 170)), (new(0, 170), new(178, 170)), (new(76, 170), new(218, 170))];

    public static readonly Vector2 Hammer = new(-235, -398);

    const float Size = 0.95f;

    static readonly Stance Hugging = Stance.Rest.Wear(Face.Crying).Arms(-30, -120).Head(14, 6);
    static readonly Stance Hoping = Stance.Rest.Wear(Face.Surprised).Arms(60, 120).Head(-8);

    /// <summary>She sits on the straw, hugging her knees, and cries.</summary>
    public static Clip Trapped { get; } = new(() => Group(Girl(), Effects.Tears.Named("tears").At(8, 150)), Motion.Loop(2.6)
        .Play("girl", Moves.SitOnGround)
        .Play("girl", Act.Loop(2.6f, (0, Hugging), (1.3f, Hugging.Head(8, 2))))
        .Effect("tears", Effects.Tears, 0));

    /// <summary>A bar moves: she jumps up and watches, hands on her cheeks.</summary>
    public static Clip Hopeful { get; } = new(() => Group(Girl()), Motion.Loop(1.4)
        .Play("girl", Moves.Breathing(Hoping)).Bob("girl", 4, 0.7));

    /// <summary>The door is open: she steps out of the cell, jumps for joy and waves.</summary>
    public static Clip Free { get; } = new(
        () => Group(Girl(), Effects.Hearts.Named("love").At(0, 380), Effects.Confetti.Named("confetti").At(0, 300)),
        Motion.Lasting(4.4)
            .Play("girl", Moves.Breathing(Hoping), 0, 0.3)
            .Play("girl", Moves.Walk, 0.3, 1.6)
            .Move("girl", (0.3, 0, 0), (1.6, 50, -30, Ease.Linear)).Scale("girl", (0.3, 1), (1.6, 1.15, Ease.Smooth))
            .Face("girl", Face.Laughing, 1.6)
            .Play("girl", Moves.Jump, 1.6, 2.4).Play("girl", Moves.Cheer, from: 2.4)
            .Effect("confetti", Effects.Confetti, 1.8).Effect("love", Effects.Hearts, 2.2)
            .CueSound(1.7, Sounds.Jump, 0.6f));

    /// <summary>The cell shudders under the hammer, and holds.</summary>
    public static Motion Shaking(Action clang) => Motion.Loop(0.4).Cue(0, clang).Play("", Reactions.Shudder(6, period: 0.06, seconds: 0.4));

    /// <summary>A touched bar rattles in its rails.</summary>
    public static Motion Rattling { get; } = Reactions.Shudder(3, period: 0.06, seconds: 0.3);

    static Node Girl() => (Cast.Girl with { Top = Tones.Yellow }).Named("girl").Scaled(Size);
}
