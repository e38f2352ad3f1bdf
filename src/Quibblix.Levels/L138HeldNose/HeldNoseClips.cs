namespace Quibblix.Levels.L138;

static class HeldNoseClips
{
    /// <summary>Where the girl and her mother stand.</summary>
    public static readonly Vector2 GirlAt = new(-140, -432), MumAt = new(185, -388);

    const float GirlSize = 1.15f, MumSize = 1.1f;

    static readonly Stance Refusing = Stance.Rest.Arms(38, -84).Head(-8).Lean(-4)
        .Choose("expression", "faceThinking").Choose("eyes", "eyesShut");
    static readonly Stance Squeezing = Stance.Rest.Arms(34, 70).Wear(Face.Straining).Show("flush").Show("pinch");
    static readonly Stance Offering = Stance.Rest.RightArm(56, 12).Lean(12).Head(6).Wear(Face.Happy);
    static readonly Stance Amazed = Offering.Wear(Face.Surprised);

    /// <summary>She keeps her lips pressed shut with her chin up, and shakes her head; her mother holds out the sweet.</summary>
    public static Clip Refusal { get; } = new(Cast, Motion.Loop(3)
        .Play("girl", Moves.Breathing(Refusing))
        .Turn("girl/head", (1.2, 0), (1.35, 7), (1.5, -7), (1.65, 6), (1.8, 0))
        .Play("mum", Moves.Breathing(Offering), from: -0.7)
        .Turn("mum/holdRight", (0, 0), (0.75, 10), (1.5, 0), (2.25, 10), (3, 0)));

    /// <summary>Her nose is held: her cheeks go red, she screws up her eyes and holds her breath, trembling.</summary>
    public static Clip Holding { get; } = new(Cast, Motion.Loop(0.6)
        .Play("girl", Moves.Breathing(Squeezing)).Sway("girl/body", 2, 0.12).Pulse("girl/flush", 0.08, 0.3)
        .Play("mum", Moves.Breathing(Amazed)));

    /// <summary>
    /// Out of breath she gasps, mouth wide open, and in goes the sweet from her mother's hand; she tastes it, and jumps for joy.
    /// </summary>
    public static Clip Gulping { get; } = new(() => Cast().Holding(Prop("candy").Named("flying candy").At(Hand).Invisible(),
            Effects.Hearts.Named("love").At(GirlAt + new Vector2(0, 470)).Scaled(1.5f)),
        Motion.Lasting(3.2)
            .Play("girl", Moves.Breathing(Squeezing), to: 0.3)
            .Play("girl", Moves.Breathing(Stance.Rest.Arms(60, 40).Wear(Face.Surprised).Show("flush").Head(-10)), 0.3, 1)
            .Move("girl/pinch", (0.3, 0, 0), (0.6, 60, 40, Ease.In)).Fade("girl/pinch", (0.4, 1), (0.6, 0))
            .Play("mum", Moves.Breathing(Amazed), to: 0.5).Play("mum", Moves.Breathing(Offering.RightArm(40, 50)), 0.5, 1.2)
            .Hide("mum/candy", 0.5).Show("flying candy", 0.5, 0.95)
            .Move("flying candy", (0.5, 0, 0), (0.95, Mouth.X - Hand.X, Mouth.Y - Hand.Y, Ease.In)).Turn("flying candy", (0.5, 0), (0.95, 360))
            .Play("girl", Moves.Breathing(Stance.Rest.Arms(40, 30).Wear(Face.InLove)), 1, 1.6)
            .Play("girl", Moves.Cheer, 1.6).Play("mum", Moves.Laugh, 1.3)
            .Effect("love", Effects.Hearts, 1.1)
            .CueSound(0.3, Sounds.Child.Gasp, 0.8f, channel: 3).CueSound(0.95, Sounds.Pop, 0.7f, channel: 3)
            .CueSound(1.7, Sounds.Child.Giggle, 0.7f));

    /// <summary>The mother's hand with the sweet, and the girl's mouth, on the stage.</summary>
    public static Vector2 Hand => Refusal.Still(0)["candy"].StagePosition;

    public static Vector2 Mouth => Refusal.Still(0)["girl/nose"].StagePosition + new Vector2(0, -18 * GirlSize);

    /// <summary>Her nose on the stage.</summary>
    public static Vector2 Nose => Refusal.Still(0)["girl/nose"].StagePosition;

    static Node Cast() => Group(Girl().At(GirlAt), Mum().At(MumAt));

    static Node Girl() => Quibblix.Game.Kit.Cast.Girl.Named("girl").Scaled(GirlSize)
        .HoldingIn("head", Prop("nose").Named("nose").At(7, 42), Prop("flush").Named("flush").At(0, 36).Invisible(),
            Prop("pinch").Named("pinch").At(9, 40).Scaled(0.62f).Invisible());

    static Node Mum() => (Quibblix.Game.Kit.Cast.Woman with { Accessory = Accessory.Apron }).Named("mum").Scaled(MumSize).Mirrored()
        .HoldingIn("holdRight", Prop("candy").Named("candy").At(0, -26).Turned(-80).Scaled(1 / MumSize));
}
