namespace Quibblix.Levels.L160;

static class HeavyBucketClips
{
    /// <summary>The well, the man in blue, and his wife waiting by the fence.</summary>
    public static readonly Vector2 Well = new(-232, -250), Man = new(-130, -395), Wife = new(258, -345), Hen = new(-268, -442);

    public const float WellSize = 0.86f;

    /// <summary>The bucket at his feet, where it is put down in the yard, and where he picks it up empty.</summary>
    public static readonly Vector2 Bucket = new(-36, -405), InTheYard = new(96, -330), Emptied = new(-40, -400);

    /// <summary>How far the water gushes and spreads from the bucket's foot, either way.</summary>
    public const float Spill = 150;

    const float ManSize = 0.92f, WifeSize = 0.8f;

    // Both hands on the bucket's handle at his side: one reaches out to it, the other across his body.
    static readonly Stance Heaving = Stance.Rest.Crouch(34).Lean(22).RightArm(34, 26).LeftArm(-38, -6).Head(-6).Wear(Face.Straining);
    static readonly Stance Tugging = Heaving.Lean(12).Crouch(24).RightArm(28, 30).LeftArm(-34, -2);
    static readonly Stance Waiting = Stance.Rest.Arms(38, -84).Wear(Face.Calm);

    /// <summary>He heaves at the full bucket and it will not leave the ground; he sweats.</summary>
    public static Clip Straining { get; } = new(() => Group(Husband(), Effects.Sweat.Named("sweat").At(Man + new Vector2(56, 360))),
        Motion.Loop(1.2).Play("man", Act.Loop(0.6f, Heaving, Tugging)).Effect("sweat", Effects.Sweat));

    /// <summary>The bucket slips out of his hands: he straightens up in surprise.</summary>
    public static Clip GettingUp { get; } = new(() => Group(Husband()), Motion.Lasting(1)
        .Play("man", Act.Once((0, Heaving), (0.35f, Stance.Rest.Lift(10).Arms(40, 30).Wear(Face.Surprised)), (1, Stance.Rest.Wear(Face.Surprised)))));

    /// <summary>He looks at the bucket and scratches his head.</summary>
    public static Clip Puzzled { get; } = new(() => Group(Husband()), Motion.Loop(2.2)
        .Play("man", Moves.Think).Face("man", Face.Thinking));

    static readonly Stance Proud = Stance.Rest.RightArm(160, 10).LeftArm(40, 100).Wear(Face.Laughing);

    /// <summary>Light as a feather now: he swings the empty bucket up on one hand, high over his head, and cheers.</summary>
    public static Clip Lifting { get; } = new(() => Group(Husband().HoldingIn("holdRight", EmptyBucket().Named("pail").Scaled(0.8f))),
        Motion.Lasting(3)
            .Play("man", Act.Once((0, Stance.Rest.Crouch(30).RightArm(-20, -10)), (0.3f, Stance.Rest.RightArm(60, 10)),
                (0.7f, Proud.Lift(14)), (1f, Proud)), to: 1.2)
            .Play("man", Moves.Breathing(Proud), 1.2)
            // The bucket stays upright on his hand as his arm swings up.
            .Turn("man/pail", (0, 30), (0.3, -70), (0.7, -170), (1, -170))
            .Swing("man/pail", 5, 0.6, from: 1.2)
            .CueSound(0.7, Sounds.Man.Cheer, 0.8f, channel: 3));

    /// <summary>His wife waits, arms folded, tapping her foot.</summary>
    public static Clip Impatient { get; } = new(() => Group(Spouse()), Motion.Loop(0.8)
        .Play("wife", Moves.Breathing(Waiting)).Turn("wife/hips/thighRight/shinRight/footRight", (0, 0), (0.2, 14), (0.4, 0)));

    /// <summary>She claps, and hearts float up.</summary>
    public static Clip Delighted { get; } = new(() => Group(Spouse(), Effects.Hearts.Named("love").At(Wife + new Vector2(0, 400))),
        Motion.Lasting(3).Play("wife", Moves.Clap, 0, 1.6).Play("wife", Moves.Cheer, 1.6).Face("wife", Face.Laughing)
            .Effect("love", Effects.Hearts, 0.4));

    /// <summary>The water gushes out, and the puddle spreads.</summary>
    public static Motion Gushing { get; } = Motion.Loop(0.4)
        .Scale("gush", (0, 0.94), (0.2, 1.06), (0.4, 0.94)).Bob("drops", 10, 0.4);

    public static Motion Spreading { get; } = Motion.Lasting(1.2).Scale("", (0, 0.2), (1.2, 1, Ease.Out));

    /// <summary>The hen jumps at the splash, flapping.</summary>
    public static Motion Flustered { get; } = Motion.Lasting(1.2)
        .Play("", AnimalMoves.Startle, 0, 0.4).Play("", AnimalMoves.Flap, 0.2, 1).Leap("", 0.2, 0.9, height: 70).Squash("", at: 0.9);

    /// <summary>The wife hops out of the water that runs to her feet, and laughs.</summary>
    public static Motion Hopping { get; } = Motion.Lasting(1.4).Play("wife", Moves.Jump, 0, 1.1).Face("wife", Face.Surprised)
        .MoveX("wife", (0, 0), (0.6, 30, Ease.Out)).MoveY("wife", (0, 0), (0.6, -16, Ease.Out));

    /// <summary>A full bucket sloshes when it is knocked.</summary>
    public static Motion Sloshing { get; } = Motion.Lasting(0.6).Swing("water", 4, 0.2, to: 0.6).Swing("ripple", 6, 0.2, to: 0.6);

    static Node EmptyBucket() => Prop("bucket").Also(bucket => (bucket["water"].Visible, bucket["ripple"].Visible, bucket["empty"].Visible) = (false, false, true));

    static Node Husband() => (Cast.Man with { Top = Tones.Blue, Bottom = Tones.Navy, Hat = Hat.Cap, HatColor = Tones.Blue })
        .Named("man").At(Man).Scaled(ManSize);

    static Node Spouse() => (Cast.Woman with { Top = Tones.Red, Outfit = Outfit.Dress, Accessory = Accessory.Apron, Hair = Hair.Bun })
        .Named("wife").At(Wife).Scaled(WifeSize).Mirrored();
}
