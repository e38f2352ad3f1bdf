namespace Quibblix.Levels.L171;

static class CctvKillerClips
{
    /// <summary>The suspects' size on the pavement, and their size inside the camera's small picture.</summary>
    public const float Size = 1, OnScreen = 0.34f;

    /// <summary>The sweet old lady with the heavy handbag.</summary>
    public static readonly Person Granny = Cast.Grandma with { Top = Tones.Pink, Face = Face.Happy };

    /// <summary>The shady one, who looks guilty and is not.</summary>
    public static readonly Person Shady = Cast.Thief with { Face = Face.Afraid };

    public static readonly Person Victim = Cast.Man with { Top = Tones.Blue, Bottom = Tones.Denim, Hair = Hair.Parted, Face = Face.Dizzy };

    static readonly Stance Sweet = Stance.Rest.Wear(Face.Happy).Head(6).Look(-4, 4);
    static readonly Stance Windup = Stance.Rest.RightArm(170, 40).Lean(-6).Wear(Face.Sly);
    static readonly Stance Whack = Stance.Rest.RightArm(70, 10).Lean(10).Wear(Face.Angry);
    static readonly Stance Smug = Stance.Rest.Wear(Face.Sly).Head(4).Look(8, 2);

    /// <summary>Hands folded, head tilted, smiling: butter would not melt in her mouth.</summary>
    public static Motion Innocent { get; } = Moves.Breathing(Sweet);

    /// <summary>She bats her lashes at a tap: who, me?</summary>
    public static Motion WhoMe { get; } = Act.Once((0, Sweet), (0.2f, Sweet.Head(14).LeftArm(40, 120)), (0.9f, Sweet.Head(14).LeftArm(40, 120)), (1.2f, Sweet));

    /// <summary>Caught, the mask of the sweet old lady slips: she stamps and swings her handbag at everyone.</summary>
    public static Motion Unmasked { get; } = Motion.Lasting(2.2)
        .Play("", Act.Once((0, Sweet.Wear(Face.Surprised)), (0.3f, Windup.Wear(Face.Angry)), (0.55f, Whack), (0.8f, Windup.Wear(Face.Angry)),
            (1.05f, Whack), (1.4f, Stance.Rest.Wear(Face.Angry).Arms(30, 60))), 0, 2.2)
        .Squash("", at: 0.55, share: 0.06).Squash("", at: 1.05, share: 0.06);

    /// <summary>
    /// The camera's recording: the man stops to read his phone, the old lady tiptoes up behind him and fells him with her handbag,
    /// then turns to the camera with a smug little smile, not knowing it is there.
    /// </summary>
    public static Clip Recording { get; } = new(() => Group(
            Prop("footage-street").Named("street"),
            (Victim with { Face = Face.Calm }).Named("man").At(70, -60).Scaled(OnScreen),
            Granny.Named("granny").HoldingIn("holdRight", Bag()).At(-150, -60).Scaled(OnScreen),
            Effects.Stars.Named("stars").At(70, 40).Scaled(0.6f),
            Prop("scanlines").Named("lines")),
        Motion.Lasting(5.2)
            .Play("man", Moves.Talk, 0, 1.9)
            .Play("granny", Moves.Sneak, 0, 1.5).MoveX("granny", (0, 0), (1.5, 150, Ease.Linear))
            .Play("granny", Act.Once((0, Windup), (0.35f, Whack), (0.7f, Smug)), 1.5, 2.3)
            .Play("man", Moves.Fall, 1.9, 3.2)
            .Play("man", Moves.Lie, 3.2)
            .Effect("stars", Effects.Stars, 2.0)
            .Play("granny", Moves.Breathing(Smug), 2.3)
            .Pulse("lines/rec", 0.3, 0.8)
            .CueSound(0.1, Sounds.Tiptoe, 0.6f)
            .CueSound(1.85, Sounds.Bonk, 0.9f)
            .CueSound(2.1, Sounds.Man.Ouch, 0.7f)
            .CueSound(2.8, Sounds.Elder.Giggle, 0.7f));

    public static Node Bag() => Prop("handbag").At(0, -20).Scaled(0.9f);
}
