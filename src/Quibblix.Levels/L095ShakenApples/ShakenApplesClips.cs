namespace Quibblix.Levels.L095;

static class ShakenApplesClips
{
    const float GirlSize = 1.12f;

    static readonly Person Picker = Cast.Girl with { Hat = Hat.Straw, Outfit = Outfit.Overalls, Top = Tones.Red, Bottom = Tones.Blue };

    static readonly Stance Wanting =
        Stance.Rest.RightArm(128, -6).Show("fingerRight").LeftArm(30, -96).Head(-10).Look(4, 5).Wear(Face.Happy);

    static readonly Stance Biting = Stance.Rest.RightArm(150, 10);

    /// <summary>She points up at the apples she wants.</summary>
    public static Clip Wishing { get; } = new(Girl, Motion.Loop(Moves.Idle.Length).Play("", Moves.Breathing(Wanting)));

    /// <summary>Every last apple is hers: she jumps for joy with one in her hand.</summary>
    public static Clip Delighted { get; } = new(
        () => Group(Girl().HoldingIn("holdRight", Props.Apple().Scaled(0.7f).At(0, 26)),
            Effects.Hearts.Named("love").At(0, 430).Scaled(1.3f), Effects.Sparkles.Named("shine").At(60, 380).Scaled(1.4f)),
        Motion.Lasting(3)
            .Play("girl", Act.Once((0, Wanting), (0.3f, Stance.Rest.Arms(60, 60).Wear(Face.Surprised)), (0.6f, Biting)), to: 0.6)
            .Play("girl", Moves.Cheer, 0.6, 3)
            .Effect("shine", Effects.Sparkles, 0.3).Effect("love", Effects.Hearts, 0.8));

    /// <summary>The whole crown shakes and drops a few leaves.</summary>
    public static Motion Shaking { get; } = Motion.Lasting(1.2)
        .Sway("crown", 7, 0.12, to: 1).Turn("crown", (0, 0), (0.1, 2), (0.3, -2), (0.5, 1.5), (0.7, -1), (1, 0))
        .Drop("leaf1", 0).Drop("leaf2", 0.15).Drop("leaf3", 0.3);

    /// <summary>A touch on the leaves only rustles them.</summary>
    public static Motion Rustling { get; } = Motion.Lasting(0.5).Sway("crown", 3, 0.12, to: 0.5);

    static Motion Drop(this Motion motion, string leaf, double at) => motion
        .Show(leaf, at, at + 1).MoveY(leaf, (at, 0), (at + 1, -260, Ease.In)).Sway(leaf, 24, 0.5, at, at + 1)
        .Fade(leaf, (at + 0.7, 1), (at + 1, 0));

    static Node Girl() => Picker.Named("girl").Scaled(GirlSize);
}
