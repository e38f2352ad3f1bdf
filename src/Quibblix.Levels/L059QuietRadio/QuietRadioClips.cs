namespace Quibblix.Levels.L059;

static class QuietRadioClips
{
    static readonly Stance Listening = Stance.Rest.Wear(Face.Thinking).RightArm(150, 150).Lean(6).Look(6, -2);

    /// <summary>She leans towards the radio with a hand cupped to her ear, and shrugs: not a note reaches her.</summary>
    public static Clip Straining { get; } = new(() => Group(Lady()), Motion.Loop(3.6f)
        .Play("lady", Act.Loop(3.6f, (0, Listening), (1.4f, Listening.Lean(10).Look(8, -3)), (2.2f, Stance.Rest.Wear(Face.Sad).Arms(30)),
            (3.2f, Listening))));

    /// <summary>The music bursts out: she jumps, laughs and dances to it.</summary>
    public static Clip Dancing { get; } = new(() => Group(Lady()), Motion.Lasting(5)
        .Play("lady", Act.Once((0, Listening), (0.3f, Listening))).Face("lady", Face.Surprised, 0.3)
        .Play("lady", Moves.Jump, 0.3, 1.2).Face("lady", Face.Laughing, 1.2).Play("lady", Moves.Dance, 1.2));

    static Node Lady() => Cast.Woman.Named("lady");
}
