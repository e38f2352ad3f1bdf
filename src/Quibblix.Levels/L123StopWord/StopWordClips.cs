namespace Quibblix.Levels.L123;

static class StopWordClips
{
    public const float LadySize = 0.9f;

    /// <summary>How far she walks towards the viewer to be across, and how much nearer she looks there.</summary>
    const float Across = -205, Nearer = 1.12f;

    static readonly Person Lady = Cast.Grandma with { Top = Tones.Violet, Accessory = Accessory.Scarf, Accent = Tones.Yellow };

    static readonly Stance Worried = Stance.Rest.Arms(-8, -30).Wear(Face.Sad);

    /// <summary>She looks one way and the other at the cars that never stop, and wrings her hands.</summary>
    public static Clip Waiting { get; } = new(() => Group(Grandma()), Motion.Loop(3)
        .Play("lady", Act.Loop(3, Worried.Look(-8, 0).Head(4), Worried.Look(-8, 0).Head(4), Worried.Look(8, 0).Head(-4),
            Worried.Look(8, 0).Head(-4).Wear(Face.Thinking), Worried))
        .Turn("lady/forearmLeft", (0, 0), (0.75, -10), (1.5, 0), (2.25, -10), (3, 0)));

    /// <summary>
    /// The cars have stopped: she looks both ways to be sure, walks across towards the viewer, and waves her thanks from the near
    /// side. It begins in her waiting pose, so that the swap is not seen.
    /// </summary>
    public static Clip Crossing { get; } = new(() => Group(Grandma(), Effects.Hearts.Named("thanks").At(40, 420).Scaled(1.4f)),
        Motion.Lasting(4.4)
            .Play("lady", Act.Once((0, Worried), (0.5f, Worried.Look(-8, 0).Head(4).Wear(Face.Surprised)),
                (1.1f, Worried.Look(8, 0).Head(-4).Wear(Face.Happy)), (1.7f, Stance.Rest.Wear(Face.Happy))), to: 1.8)
            .Play("lady", Moves.Walk, 1.8, 3.8).Face("lady", Face.Happy, 1.8)
            .MoveY("lady", (1.8, 0), (3.8, Across, Ease.Linear)).Scale("lady", (1.8, 1), (3.8, Nearer, Ease.Linear))
            .Play("lady", Moves.Wave, 3.8).Face("lady", Face.Laughing, 3.8)
            .Effect("thanks", Effects.Hearts, 3.8)
            .CueSound(3.85, Sounds.Elder.Cheer, 0.8f, channel: 3));

    /// <summary>The lady on the near side, for the success panel.</summary>
    public static Node Thankful() => Crossing.Still(4.2);

    /// <summary>The pizza van, its engine running, and the same van wondering where the sign on its roof has gone.</summary>
    public static Clip Parked { get; } = new(() => Group(Van()), Motion.Loop(0.6).Bob("van", 1.5, 0.3));

    public static Clip Startled { get; } = new(() => Group(Van(), Effects.Question.Named("what").At(45, 160)),
        Motion.Loop(0.6).Bob("van", 1.5, 0.3).Bob("what", 6, 0.6));

    static Node Grandma() => Lady.Named("lady");

    static Node Van() => Prop("pizza-van").Named("van").Mirrored();
}
