namespace Quibblix.Levels.L197;

static class BeehiveBranchClips
{
    public static readonly Vector2 Girl = new(-40, -408), Bear = new(175, -402), BranchBase = new(-345, 128), Hive = new(-105, 222);

    /// <summary>How far the branch bends down when it is pulled.</summary>
    public const float Bent = -42;

    const float GirlSize = 0.95f, BearSize = 1.12f;

    static readonly Stance Cowering = Stance.Rest.Wear(Face.Afraid).Arms(40, 130).Crouch(10).Head(8, 3);
    static readonly Stance Roaring = Stance.Rest.Show("mouth").Head(-8).Turn("legFrontNear", 30).Turn("legFrontFar", 24);

    static Node BearFigure => new Animal(Art.Rig("bear")).Named("bear").Scaled(BearSize);

    /// <summary>The bear looms over her, swaying and showing its teeth.</summary>
    public static Clip Looming { get; } = new(() => Group(BearFigure.Mirrored()), Motion.Loop(2)
        .Play("bear", Act.Loop(2f, (0, Stance.Rest), (0.8f, Roaring), (1.3f, Roaring.Lift(6)))));

    /// <summary>She shrinks back from it, trembling.</summary>
    public static Clip Scared { get; } = new(() => Group(Lass()), Motion.Loop(1.5)
        .Play("girl", Moves.Breathing(Cowering)).Sway("girl", 1.5, 0.1));

    /// <summary>The hive lands on its head: the bees pour out, it yelps and runs off with them after it.</summary>
    public static Clip Fleeing { get; } = new(
        () => Group(BearFigure.Mirrored().HoldingIn("hold", Prop("beehive").Named("hat").At(0, -20).Scaled(0.6f)),
            Group("bees", Enumerable.Range(0, 5).Select(i => Prop("honey-bee").Named($"bee{i}").At(-60 + 30 * i, 300 + 20 * (i % 2)).Scaled(0.55f)))),
        Motion.Lasting(4)
            .Play("bear", Act.Once((0, Stance.Rest), (0.2f, Stance.Rest.Choose("eyes", "eyesWide").Show("mouth").Lift(30)),
                (0.6f, Stance.Rest.Choose("eyes", "eyesWide").Show("mouth"))), to: 0.7)
            .Play("bear", AnimalMoves.Run, 0.7, 4)
            .Turn("bear", (0.6, 0), (0.7, 0)).ScaleX("bear", (0.6, 1), (0.75, -1))
            .MoveX("bear", (0.7, 0), (2.6, 520, Ease.In))
            .Swarm());

    static Motion Swarm(this Motion motion)
    {
        for (var i = 0; i < 5; i++)
        {
            var phase = i * 0.2;
            motion = motion.Sway($"bees/bee{i}", 30, 0.5 + 0.1 * i).Bob($"bees/bee{i}", 16, 0.4, phase: phase)
                .MoveX($"bees/bee{i}", (0.7, 0), (2.7, 560, Ease.In));
        }
        return motion.Move("bees", (0, 0, -120), (0.3, 0, 0, Ease.OutBack)).Fade("bees", (0, 0), (0.2, 1));
    }

    /// <summary>She sees the bear run and laughs.</summary>
    public static Clip Laughing { get; } = new(() => Group(Lass()), Motion.Lasting(2.4)
        .Play("girl", Moves.Startle, 0, 0.5).Play("girl", Moves.Laugh, 0.5, 2.4).Face("girl", Face.Laughing, 0.5));

    /// <summary>Then she runs home, away from the woods, waving.</summary>
    public static Clip Going { get; } = new(() => Group(Lass().Mirrored()), Motion.Loop(0.8)
        .Play("girl", Moves.Run).Face("girl", Face.Happy));

    /// <summary>The branch bends down and stays bent, showing the hive above it.</summary>
    public static Motion Bending { get; } = Motion.Lasting(0.6).Turn("", (0, 0), (0.5, Bent, Ease.OutBack), (0.6, Bent));

    static Node Lass() => (Cast.Girl with { Top = Tones.Red, Hair = Hair.Pigtails }).Named("girl").Scaled(GirlSize);
}
