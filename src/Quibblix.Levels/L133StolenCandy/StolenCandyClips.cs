namespace Quibblix.Levels.L133;

static class StolenCandyClips
{
    public const float Size = 1.2f;

    /// <summary>Her eyes, from her feet at full size: a finger here blinds her.</summary>
    public static readonly Vector2 Eyes = new(8, 236);

    static readonly Person Owner = Cast.Girl with { Hair = Hair.Pigtails, Top = Tones.Orange, Face = Face.Sly };

    static readonly Stance Guard = Stance.Rest.Arms(20, 40).Head(-4).Wear(Face.Sly);
    static readonly Stance Scold = Stance.Rest.LeftArm(20, 30).RightArm(120, 150).Wear(Face.Angry);
    static readonly Stance Giggle = Stance.Rest.Arms(15, 60).Head(8).Wear(Face.Asleep);

    /// <summary>She keeps a sharp eye on her jar and on you, glancing from one to the other.</summary>
    public static Clip Guarding { get; } = new(() => Group(Girl()), Motion.Loop(3.2)
        .Play("girl", Act.Loop(3.2f, Guard.Look(8, -4), Guard.Look(8, -4), Guard.Look(-6, 2), Guard.Look(-6, 2))));

    /// <summary>Caught reaching: she wags her finger and shakes her head.</summary>
    public static Clip Refusing { get; } = new(() => Group(Girl()), Motion.Lasting(1.8)
        .Play("girl", Act.Once((0, Guard), (0.2f, Scold), (0.5f, Scold.Head(-10)), (0.8f, Scold.Head(10)), (1.1f, Scold.Head(-10)),
            (1.4f, Scold), (1.8f, Guard))));

    /// <summary>Eyes covered, she giggles and waits: guess who?</summary>
    public static Clip Blinded { get; } = new(() => Group(Girl()), Motion.Loop(1.4)
        .Play("girl", Act.Loop(1.4f, Giggle, Giggle.Head(12).Lift(4))));

    /// <summary>The finger lifts: she looks at the empty place beside her, and bursts into tears.</summary>
    public static Clip Robbed { get; } = new(() => Group(Girl(), Effects.Tears.Named("tears").At(30, 300), Effects.Question.Named("what").At(120, 420)),
        Motion.Lasting(4)
            .Play("girl", Act.Once((0, Giggle), (0.6f, Giggle), (0.8f, Stance.Rest.Wear(Face.Surprised).Look(10, -8)),
                (1.6f, Stance.Rest.Wear(Face.Surprised).Look(10, -8).Lean(-6)), (2f, Stance.Rest.Wear(Face.Crying).Arms(10, 120).Head(10))), 0, 2.2)
            .Play("girl", Moves.Cry, 2.2)
            .Effect("what", Effects.Question, 0.9, 2)
            .Effect("tears", Effects.Tears, 2.2)
            .CueSound(1, Sounds.Child.Gasp, 0.8f)
            .CueSound(2.2, Sounds.Child.Cry, 0.8f));


    static Node Girl() => Owner.Named("girl").Scaled(Size);
}
