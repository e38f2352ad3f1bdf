namespace Quibblix.Levels.L103;

static class SwingPrankClips
{
    public const float KidSize = 1.12f, GrandpaSize = 1.12f, SwingWidth = 1.14f;

    /// <summary>The middle of the swing's beam, which the swing hangs from; the blocks sit either side of it.</summary>
    public static readonly Vector2 Beam = new(-150, 202);

    public const float BlockSpacing = 66 * SwingWidth;

    /// <summary>Where the swing frame and the bench stand, and grandpa sits.</summary>
    public static readonly Vector2 FrameFoot = new(-150, -345), Bench = new(182, -410), Grandpa = new(182, -394);

    /// <summary>How far below the beam the swing comes to rest on the ground.</summary>
    const float Drop = 188;

    static readonly Stance OnSwing = Stance.Rest.Sink(41).LeftLeg(80, 70).RightLeg(84, 92).Arms(150, -20).Wear(Face.Happy);
    static readonly Stance Reading = Stance.Rest.Sink(41).LeftLeg(80, 68).RightLeg(84, 94).Arms(20, -120).Head(8).Look(0, -5).Wear(Face.Thinking);
    static readonly Stance Dazed = Stance.Rest.Sink(100).Lift(22).LeftLeg(84, 4).RightLeg(98, 16).Arms(40, 20).Wear(Face.Dizzy);
    static readonly Stance Giggling = Dazed.Arms(70, 60).Head(-8).Wear(Face.Laughing);
    static readonly Stance Jolted = Stance.Rest.Sink(30).Arms(140, 30).Head(-8).Wear(Face.Surprised);

    /// <summary>She swings gently to and fro.</summary>
    public static Clip Swinging { get; } = new(() => Group(Swing()), Motion.Loop(2.4)
        .Turn("swing", (0, -5), (1.2, 5, Ease.Smooth), (2.4, -5, Ease.Smooth))
        .Play("swing/kid", Act.Loop(1.2f, OnSwing, OnSwing.LeftLeg(70, 40).RightLeg(74, 50).Head(3))));

    /// <summary>The ropes let go: she drops with the seat, sits dazed in the dust, and laughs.</summary>
    public static Clip Falling { get; } = new(
        () => Group(Swing(), Effects.Dust.Named("dust").At(0, -Drop - 420).Scaled(2.2f),
            Effects.Stars.Named("stars").At(0, -Drop - 90).Scaled(1.2f)),
        Motion.Lasting(2.5)
            .Turn("swing", (0, -5), (0.2, 0, Ease.Out))
            .MoveY("swing", (0, 0), (0.35, -Drop, Ease.In)).Squash("swing/kid", at: 0.35, share: 0.2)
            .Play("swing/kid", Act.Once((0, OnSwing.Wear(Face.Surprised)), (0.3f, Jolted), (0.4f, Dazed)), to: 1.2)
            .Play("swing/kid", Moves.Breathing(Giggling), from: 1.2).Swing("swing/kid/head", 6, 0.3, from: 1.2)
            .Turn("swing/ropes/ropeLeft", (0.2, 0), (0.6, 70, Ease.Out)).Turn("swing/ropes/ropeRight", (0.2, 0), (0.6, -70, Ease.Out))
            .Fade("swing/ropes", (0.5, 1), (0.9, 0))
            .Effect("dust", Effects.Dust, 0.35).Effect("stars", Effects.Stars, 0.45, 1.4)
            .CueSound(0.35, Sounds.Thump, channel: 3)
            .CueSound(1.3, Sounds.Child.Laugh, 0.8f));

    /// <summary>With nothing left to hold them, the ropes slip: the swing jerks down twice, and trembles.</summary>
    public static Motion Straining { get; } = Motion.Lasting(2.1)
        .MoveY("", (0, 0), (0.08, -14, Ease.Out), (0.9, -14), (0.98, -30, Ease.Out))
        .Sway("", 3, 0.09, from: 0, to: 2.1)
        .CueSound(0.05, Sounds.Creak, 0.7f, channel: 3).CueSound(0.95, Sounds.Snap, 0.8f, channel: 3);

    /// <summary>Grandpa and his book.</summary>
    public static Clip Absorbed { get; } = new(() => Group(GrandpaFigure()), Moves.Breathing(Reading));

    /// <summary>The crash makes him leap; the book flies out of his hands and he bursts out laughing.</summary>
    public static Clip Startled { get; } = new(
        () => Group(GrandpaFigure(withBook: false), Book().At(BookInHands).Turned(BookTurn), Effects.Exclamation.Named("surprise").At(70, 470)),
        Motion.Lasting(2.5)
            .Play("grandpa", Act.Once((0, Reading), (0.12f, Stance.Rest.Sink(20).Arms(150, 40).Head(-10).Wear(Face.Surprised)),
                (0.4f, Stance.Rest.Arms(120, 20).Wear(Face.Surprised)), (0.9f, Stance.Rest.Sink(41).Arms(30, 40).Wear(Face.Surprised))),
                to: 1.2)
            .Leap("grandpa", 0.05, 0.45, height: 80)
            .Play("grandpa", Moves.Laugh, from: 1.2).Face("grandpa", Face.Laughing, 1.2)
            .Leap("book", 0.05, 0.95, height: 260, x: -170, y: -190).Turn("book", (0.05, 0), (0.95, 540))
            .Squash("book", at: 0.95)
            .Effect("surprise", Effects.Exclamation, 0.1)
            .CueSound(0.1, Sounds.Elder.Gasp, 0.9f, channel: 3)
            .CueSound(1.25, Sounds.Elder.Laugh, 0.8f));

    static Node Swing() => Group("swing",
        Prop("swing").Named("ropes").Scaled(SwingWidth, 1),
        (Cast.Girl with { Top = Tones.Yellow, Hair = Hair.Ponytail, HairColor = Tones.BlackHair, Skin = Tones.TanSkin })
            .Named("kid").At(0, -366 - 40 * KidSize).Scaled(KidSize),
        Prop("swing").Named("seat").Scaled(SwingWidth, 1)).Also(swing =>
        {
            // The seat is drawn again over her, and the ropes behind her.
            swing["ropes/seat"].Visible = false;
            swing["seat/ropeLeft"].Visible = swing["seat/ropeRight"].Visible = false;
        });

    static Node GrandpaFigure(bool withBook = true) =>
        (Cast.Grandpa with { Eyewear = Eyewear.Glasses }).Named("grandpa").Scaled(GrandpaSize)
            .HoldingIn("body", withBook ? [Book().At(0, 120)] : []);

    public static Node Book() => Prop("book").Named("book");

    /// <summary>Where the book is while he reads, from his feet, and how it is turned.</summary>
    static Vector2 BookInHands => Absorbed.Still(0)["book"].StagePosition;

    static float BookTurn => Absorbed.Still(0)["book"].StageAngle;
}
