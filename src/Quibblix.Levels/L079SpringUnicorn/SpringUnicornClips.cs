namespace Quibblix.Levels.L079;

static class SpringUnicornClips
{
    public const float BabySize = 1.55f;

    public static readonly Vector2 Baby = new(-170, -420), Toy = new(150, -405);

    /// <summary>He sobs beside his broken toy.</summary>
    public static Motion Sobbing { get; } = Moves.Cry;

    /// <summary>The unicorn with its spring back bounces up and down and nods.</summary>
    public static Clip Bouncing { get; } = new(() => Group(Unicorn(fixedUp: true)), Motion.Loop(0.8)
        .ScaleY("unicorn/coil", (0, 1), (0.2, 1.45, Ease.Out), (0.4, 1), (0.6, 0.7, Ease.In), (0.8, 1))
        .MoveY("unicorn/body", (0, 0), (0.2, 44, Ease.Out), (0.4, 0), (0.6, -24, Ease.In), (0.8, 0))
        .Turn("unicorn/body", (0, 0), (0.2, 4), (0.6, -3), (0.8, 0))
        .Swing("unicorn/body/head", 8, 0.8, phase: 0.25).Swing("unicorn/body/tail", 14, 0.4));

    /// <summary>He watches it bounce, laughs and claps.</summary>
    public static Clip Delighted { get; } = new(() => Group(BabyFigure(), Effects.Hearts.Named("love").At(40, 420).Scaled(1.3f)),
        Motion.Loop(2.4)
            .Play("baby", Moves.Clap, to: 1.2).Play("baby", Moves.Cheer, from: 1.2).Face("baby", Face.Laughing)
            .Effect("love", Effects.Hearts));

    public static Node BabyFigure() => (Cast.Baby with { Face = Face.Crying }).Named("baby").Scaled(BabySize);

    /// <summary>The toy: fixed up, the unicorn rides on its spring; without it, it slumps sideways on the base.</summary>
    public static Node Unicorn(bool fixedUp) => Prop("unicorn-toy").Named("unicorn").Also(toy =>
    {
        if (fixedUp)
            return;
        toy["coil"].Visible = false;
        (toy["body"].Position, toy["body"].Angle) = (toy["body"].Position + new Vector2(6, -92), -16);
        toy["body/head"].Angle = -14;
        (toy["body/eyes/eyesOpen"].Visible, toy["body/eyes/eyesShut"].Visible) = (false, true);
    });
}
