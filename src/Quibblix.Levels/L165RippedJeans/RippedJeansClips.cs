namespace Quibblix.Levels.L165;

static class RippedJeansClips
{
    public const float GirlSize = 1.2f;

    const string ShinLeft = "girl/figure/hips/thighLeft/shinLeft", ShinRight = "girl/figure/hips/thighRight/shinRight",
        ThighLeft = "girl/figure/hips/thighLeft", ThighRight = "girl/figure/hips/thighRight";

    static readonly Stance Glum = Stance.Rest.Head(-16, 4).Arms(-8, 30).Wear(Face.Sad);
    static readonly Stance Posing = Stance.Rest.RightArm(150, 40).LeftArm(-30, 90).Lean(-6).Head(8).Wear(Face.Laughing);

    /// <summary>She stares sadly at the one hole in her knee.</summary>
    public static Clip Sulking { get; } = new(() => Girl(ripped: false), Motion.Loop(3.6).Play("girl", Moves.Breathing(Glum)));

    /// <summary>Ripped all over, the jeans are the latest fashion: she strikes a pose and twirls among sparkles.</summary>
    public static Clip Showing { get; } = new(() => Girl(ripped: true).Holding(Effects.Sparkles.Named("sparkles").At(0, 250).Scaled(1.8f)),
        Motion.Lasting(4)
            .Play("girl", Act.Once((0, Glum), (0.4f, Stance.Rest.Wear(Face.Surprised)), (0.9f, Posing)), 0, 1.4)
            .Play("girl", Moves.Breathing(Posing), 1.4, 2.2).Play("girl", Moves.Dance, 2.2)
            .Effect("sparkles", Effects.Sparkles, 0.9)
            .CueSound(0.9, Sounds.Sparkle, 0.7f, channel: 3));

    /// <summary>The scissors snip away at her jeans.</summary>
    public static Motion Snipping { get; } = Motion.Loop(0.3)
        .Turn("bladeTop", (0, 0), (0.15, 24), (0.3, 0)).Turn("bladeBottom", (0, 0), (0.15, -24), (0.3, 0)).MoveY("", (0, 0), (0.3, -30));

    /// <summary>A tap on her: she shows the hole and shakes her head.</summary>
    public static Motion ShowingHole => Moves.ShakeHead;

    /// <summary>The lid of the box rattles at a touch.</summary>
    public static Motion Rattle { get; } = Reactions.Shudder(4);

    static Node Girl(bool ripped)
    {
        var girl = (Cast.Girl with { Hair = Hair.Bob, Outfit = Outfit.Trousers, Top = Tones.Yellow, Bottom = Tones.Denim }).Named("girl").Scaled(GirlSize);
        var node = Group(girl).HoldingIn(ShinRight, Prop("hole").At(2, -4).Scaled(0.8f));
        if (ripped)
            node.HoldingIn(ThighLeft, Prop("rip").At(2, -24)).HoldingIn(ThighRight, Prop("rip").At(2, -18).Turned(8))
                .HoldingIn(ShinLeft, Prop("rip").At(2, -12).Turned(-6), Prop("rip").At(2, -30).Scaled(0.8f))
                .HoldingIn(ShinRight, Prop("rip").At(2, -22).Turned(5));
        return node;
    }
}
