namespace Quibblix.Levels.L143;

static class ScaredRabbitClips
{
    /// <summary>The tree's foot, and the point where the low branch grows out of it and bends.</summary>
    public static readonly Vector2 Tree = new(214, -430), Pivot = new(195, 40);

    /// <summary>The branch's tip, and where the rabbit sits on it, in the branch's own units.</summary>
    public static readonly Vector2 Tip = new(-400, 10), Seat = new(-150, 28), End = new(-380, 28);

    /// <summary>The girl below, and where the rabbit lands beside her and then runs to.</summary>
    public static readonly Vector2 Girl = new(-212, -425), Landing = new(-130, -425), Home = new(-60, -425);

    /// <summary>How far the branch bends down, at most, and for good once its tip is low enough.</summary>
    public const float Bent = 34;

    public const float RabbitSize = 1.15f;

    /// <summary>Where a point of the branch lies on the stage with the branch bent by so many degrees.</summary>
    public static Vector2 OnBranch(Vector2 local, float degrees) => Pivot + Vector2.Transform(local, Matrix3x2.CreateRotation(degrees * MathF.PI / 180));

    static readonly Stance Clinging = Stance.Rest.Choose("eyes", "eyesWide").Head(-6).Turn("earNear", 40).Turn("earFar", 46).Stretch(0.94f);
    static readonly Stance Shaking = Clinging.Turn("earNear", 30).Head(4);
    static readonly Stance Glad = Stance.Rest.Choose("eyes", "eyesSmiling").Head(8);

    static Node Bun() => Cast.Rabbit.Named("rabbit").Scaled(RabbitSize).Mirrored();

    /// <summary>The rabbit clings to the branch and trembles, too scared to jump.</summary>
    public static Clip Trembling { get; } = new(() => Group(Bun(), Effects.Sweat.Named("sweat").At(40, 250)), Motion.Loop(1.6)
        .Play("rabbit", Act.Loop(0.16f, Clinging, Shaking)).Effect("sweat", Effects.Sweat));

    /// <summary>It slides down the bent branch on its bottom, ears streaming.</summary>
    public static Clip Sliding { get; } = new(() => Group(Bun()), Motion.Loop(0.4)
        .Play("rabbit", Moves.Breathing(Stance.Rest.Choose("eyes", "eyesWide").Turn("earNear", -30).Turn("earFar", -24).Head(-10))));

    /// <summary>It lands, shivers a moment, then hops happily to the girl.</summary>
    public static Clip Landed { get; } = new(() => Group(Bun(), Effects.Hearts.Named("love").At(0, 280)), Motion.Lasting(3)
        .Play("rabbit", Act.Loop(0.16f, Clinging, Shaking), 0, 1.2)
        .Play("rabbit", Moves.Breathing(Glad), 1.2).Leap("rabbit", 1.3, 1.7, height: 40).Leap("rabbit", 1.8, 2.2, height: 30)
        .Effect("love", Effects.Hearts, 1.6));

    /// <summary>Far off along the fence, a man walks his dog home across the park and round again.</summary>
    public static Clip Stroll { get; } = new(() => Group(
            (Cast.Man with { Hat = Hat.Cap, Top = "#B48BB0", Bottom = "#8C7885", HatColor = "#C99BB5" }).Named("walker").Scaled(0.3f).At(-470, 0),
            Cast.Dog.Named("dog").Scaled(0.26f).At(-425, 0)),
        Motion.Loop(30).Play("walker", Moves.Walk).MoveX("walker", (0, 0), (30, 940, Ease.Linear))
            .Play("dog", AnimalMoves.Walk).MoveX("dog", (0, 0), (30, 940, Ease.Linear)));

    /// <summary>The girl reaches up, worried.</summary>
    public static readonly Stance Reaching = Stance.Rest.RightArm(124, 8).LeftArm(70, 30).Head(-14).Look(4, 6).Wear(Face.Sad);

    /// <summary>The branch creaks and shivers under a finger that holds it, more the longer it holds.</summary>
    public static Motion Straining { get; } = Motion.Lasting(1).Turn("", (0, 0), (0.2, 1), (0.35, -1), (0.5, 2), (0.62, -2), (0.74, 3), (0.86, -3), (1, 0));
}
