namespace Quibblix.Levels.L182;

static class MovedRockClips
{
    static readonly Stance Thinking = Stance.Rest.Wear(Face.Thinking).RightArm(40, 130).LeftArm(30, 110).Look(8, 4);
    static readonly Stance Puffing = Stance.Rest.Wear(Face.Sad).RightArm(150, 120).LeftArm(20, -40);

    /// <summary>The miner scratches his helmet at the boulder in the tunnel's mouth, and folds his arms to think.</summary>
    public static Clip Stuck { get; } = new(() => Group(Boulder(), Miner()), Motion.Loop(4)
        .Play("miner", Act.Loop(4, (0, Puffing), (1.2f, Puffing.Look(6, 2)), (1.6f, Thinking), (3.4f, Thinking.Lean(-4)))));

    /// <summary>Drilled loose all round, the boulder tips out of the wall and rolls away, and the miner cheers his way in.</summary>
    public static Clip Rolling { get; } = new(() => Group(Boulder(), Miner(), Effects.Dust.Named("dust").At(40, 10).Scaled(1.6f)), Motion.Lasting(5)
        .Turn("boulder", (0, 0), (0.5, -8, Ease.Out), (2.6, -400, Ease.In))
        .Move("boulder", (0, 0, 0), (0.5, 20, 0), (0.9, 90, -130, Ease.In), (1.1, 120, -140), (2.6, 620, -160, Ease.In))
        .Effect("dust", Effects.Dust, 0.9).CueSound(0.9, Sounds.Thump, 0.8f).CueSound(1, Sounds.Roll, 0.6f, channel: 2)
        .Face("miner", Face.Surprised, 0).Play("miner", Moves.Startle, 0.9, 1.6).Play("miner", Moves.Cheer, 1.8));

    /// <summary>Where the boulder sits in the wall's mouth, from the miner's feet.</summary>
    public static readonly Vector2 BoulderFromMiner = new(265, 90);

    static Node Boulder() => Prop("boulder").Named("boulder").At(BoulderFromMiner).Scaled(0.85f);

    static Node Miner() => (Cast.Builder with { Hat = Hat.Helmet }).Named("miner").Scaled(0.95f);
}
