namespace Quibblix.Levels.L115;

static class CandleProposalClips
{
    public const float Size = 0.98f;

    /// <summary>Where each of them sits, at either side of the table.</summary>
    public static readonly Vector2 Him = new(-188, -405), Her = new(188, -405);

    static readonly Person Suitor = Cast.Man with { Outfit = Outfit.Suit, Top = Tones.Navy, Hair = Hair.Parted, Whiskers = Whiskers.None };

    static readonly Person Date = Cast.Woman with { Outfit = Outfit.Dress, Top = Tones.Red, Hair = Hair.Long, HairColor = Tones.GingerHair };

    // On a chair, with the knees under the table.
    static readonly Stance Seated = Stance.Rest.Sink(41).LeftLeg(80, 82).RightLeg(84, 84);

    static readonly Stance Fidgeting = Seated.LeftArm(-30, -70).RightArm(-24, -80).Head(-4).Wear(Face.Afraid);
    static readonly Stance Waiting = Seated.LeftArm(-40, -60).RightArm(-26, 100).Head(6).Look(-4, 2).Wear(Face.Calm);
    static readonly Stance Dreaming = Seated.LeftArm(-52, -96).RightArm(-50, -98).Head(-6).Wear(Face.InLove);
    static readonly Stance Sipping = Dreaming.RightArm(44, 128).Head(8);

    // Down on his right knee, the other foot planted, his face up to her.
    static readonly Stance Kneeling = Stance.Rest.Sink(34).LeftLeg(84, 92).RightLeg(-16, 102).RightArm(40, 20).Head(-8).Wear(Face.InLove);

    public static Node Chair() => Prop("bistro-chair").Scaled(Size);

    /// <summary>He sits on the edge of his chair, trembling, wringing his hands and sweating.</summary>
    public static Node Nervous() => Suitor.Named("him").At(Him).Scaled(Size)
        .HoldingIn("head", Effects.Sweat.Playing().Named("sweat").At(-40, 150))
        .Looping(Act.Loop(0.24f, Fidgeting, Fidgeting.Lean(2).LeftArm(-24, -64)));

    /// <summary>In the candlelight he breathes again.</summary>
    public static Motion Calmed { get; } = Moves.Breathing(Seated.LeftArm(-30, -70).RightArm(-24, -80).Wear(Face.Happy));

    /// <summary>She waits, her chin on her hand, and now and then drums on the table and sighs.</summary>
    public static Clip Bored { get; } = new(() => Her1(), Motion.Loop(4)
        .Play("", Moves.Breathing(Waiting))
        .Turn("forearmLeft", (2.6, 0), (2.8, 12), (3, 0), (3.2, 12), (3.4, 0))
        .Face("", Face.Sad, 3).Face("", Face.Calm, 3.8));

    /// <summary>The lamps are out: by the candle she clasps her hands and melts.</summary>
    public static Clip Charmed { get; } = new(() => Her1(), Motion.Loop(3).Play("", Moves.Breathing(Dreaming)).Sway("body", 1.5, 3));

    /// <summary>
    /// She takes the wine and sips it. He gets up, comes round to the front of the table and drops to one knee with a ring, and
    /// she jumps up with a yes while hearts rise over them.
    /// </summary>
    public static Clip Yes { get; } = new(() => Group(
            Her1().HoldingIn("holdRight", Prop("wine-glass").Named("glass").Scaled(0.75f).Turned(-20).At(0, -40)),
            Suitor.Named("seated").At(Him).Scaled(Size),
            Table(),
            Suitor.Named("him").At(Him).Scaled(Size).HoldingIn("holdRight", Prop("ring-box").Named("ring").Scaled(1.1f).At(0, -30)),
            Effects.Hearts.Named("love").At(70, 60).Scaled(1.6f), Effects.Sparkles.Named("shine").At(60, -150),
            Effects.Confetti.Named("party").At(0, 200)),
        Motion.Lasting(6)
            .Play("her", Act.Once((0, Dreaming.RightArm(20, 60)), (0.5f, Sipping), (1.3f, Sipping.Head(14)),
                (1.8f, Dreaming.RightArm(20, 60).Wear(Face.Surprised))), to: 2.7)
            .Play("seated", Moves.Breathing(Seated.LeftArm(-30, -70).RightArm(-24, -80).Wear(Face.Happy)), to: 1.1)
            .Play("seated", Act.Once((0, Seated.Wear(Face.Happy)), (0.4f, Stance.Rest.Crouch(20).Wear(Face.Happy))), from: 1.1)
            .Hide("seated", 1.5).Hide("him", 0, 1.5)

            // Out from behind the table, he comes round in front of it.
            .Play("him", Act.Once((0, Stance.Rest.Crouch(20).Wear(Face.Happy)), (0.4f, Stance.Rest.Wear(Face.Happy)),
                (0.8f, Kneeling), (1.2f, Kneeling.RightArm(70, 30))), from: 1.5)
            .MoveX("him", (1.5, 0), (2.3, 150, Ease.Smooth))
            .Hide("ring", 0, 2.3).PopIn("ring", 2.3)
            .Play("her", Moves.Cheer, from: 2.7).Face("her", Face.Laughing, 2.7)
            .Leap("her", 2.7, 3.1, height: 40).Squash("her", at: 3.1)
            .Effect("shine", Effects.Sparkles, 2.3).Effect("love", Effects.Hearts, 2.7).Effect("party", Effects.Confetti, 2.8)
            .CueSound(2.3, Sounds.Sparkle, 0.8f, channel: 3).CueSound(2.7, Sounds.Woman.Cheer, 1, channel: 3).CueSound(3.1, Sounds.Applause, 0.6f));

    /// <summary>The table with its cloth, candle and pizza, as one.</summary>
    public static Node Table() => Group("table",
        Prop("dinner-table").At(0, -402),
        Prop("table-candle").Named("candle").At(0, TableTop + 4),
        Prop("pizza").Named("pizza").At(78, TableTop));

    /// <summary>The height of the tabletop, where the candle, the pizza and the glass stand.</summary>
    public const float TableTop = -222;

    static Node Her1() => Date.Named("her").At(Her).Scaled(Size).Mirrored();
}
