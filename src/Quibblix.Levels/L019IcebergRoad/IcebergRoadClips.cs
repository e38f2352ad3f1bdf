namespace Quibblix.Levels.L019;

static class IcebergRoadClips
{
    static readonly Stance Huddled = Stance.Rest.Wear(Face.Sad).Arms(-12, -130);

    /// <summary>He stops on his walk, pleased with the cold bright morning, before he sees what blocks the road.</summary>
    public static Clip Strolling { get; } = new(Walker, Moves.Breathing(Stance.Rest.Wear(Face.Happy).Arms(4, -8).Head(-4)));

    /// <summary>A tap makes him sneeze: he is cold, and no nearer the other side.</summary>
    public static Motion Sneezing { get; } = Act.Once(
        (0, Stance.Rest), (0.3f, Stance.Rest.Head(-12).Lean(-4).Wear(Face.Straining)), (0.42f, Stance.Rest.Head(14, 4).Lean(6)),
        (0.8f, Stance.Rest));

    public static Clip Stopping { get; } = new(Walker, Moves.Startle);

    public static Clip Shivering { get; } = new(Walker, Motion.Loop(1.6)
        .Play("", Moves.Breathing(Huddled)).Sway("figure", 2.5, 0.16, to: 0.8));

    public static Clip WalkingOn { get; } = new(Walker, Motion.Lasting(22)
        .Play("", Moves.Breathing(Stance.Rest.Wear(Face.Surprised)), 0, 0.6).Play("", Moves.Cheer, 0.6, 2)
        .Play("", Moves.Walk, 2).Face("", Face.Happy, 2));

    /// <summary>It sweats, sags and runs away.</summary>
    public static Motion Melting { get; } = Motion.Lasting(1.6).Sway("", 4, 0.2, to: 0.6)
        .ScaleY("", (0, 1), (0.25, 1.04), (0.8, 0.55), (0.95, 0.58), (1.6, 0.04)).ScaleX("", (0.25, 1), (1.6, 1.06));

    static Node Walker() => (Cast.Boy with { Outfit = Outfit.Trousers, Top = Tones.Red, Hat = Hat.Beanie, Accessory = Accessory.Scarf })
        .ToNode().Scaled(1.05f);
}
