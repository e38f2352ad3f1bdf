namespace Quibblix.Levels.L080;

static class PollenShakeClips
{
    /// <summary>Where the sunflower stands, and the middle of its head in its own units.</summary>
    public static readonly Vector2 Flower = new(-55, -425), Head = new(0, 345);

    /// <summary>How far its head hangs in the shade, and how far it turns towards the sun once it is out.</summary>
    const float Drooping = 58, Towards = -9;

    static readonly Stance Shaded = Stance.Rest.Turn("plant/head", Drooping).Turn("plant", 3).Turn("plant/leafNear", -18)
        .Turn("plant/leafFar", 16);

    static readonly Stance Open = Stance.Rest.Turn("plant/head", Towards).Turn("plant", -2).Turn("plant/leafNear", 14)
        .Turn("plant/leafFar", -12).Choose("plant/head/face", "happy");

    /// <summary>In the shade of the cloud it hangs its head, petals limp, and sighs now and then.</summary>
    public static Clip Waiting { get; } = new(Sunflower, Motion.Loop(3.6)
        .Play("", Act.Loop(3.6f, (0, Shaded), (1.4f, Shaded.Turn("plant/head", Drooping + 5).Turn("plant", 4)),
            (2.2f, Shaded.Turn("plant/head", Drooping - 6).Turn("plant/leafNear", -10).Turn("plant", 2)),
            (2.9f, Shaded.Turn("plant/head", Drooping + 2))))
        .Hide("plant/head/petals"));

    /// <summary>The sun on its face: it lifts its head, the limp petals fall away and fresh ones spring open.</summary>
    public static Clip Blooming { get; } = new(Sunflower, Motion.Lasting(2)
        .Play("", Act.Once((0, Shaded), (0.35f, Shaded.Turn("plant/head", Drooping + 8).Turn("plant", 5)),
            (0.9f, Open.Turn("plant/head", Towards - 10).Turn("plant/leafNear", 40).Turn("plant/leafFar", -38)),
            (1.4f, Open.Turn("plant/leafNear", 30).Turn("plant/leafFar", -28)), (2f, Open)))
        .Hide("plant/head/petals", 0, 0.55).Hide("plant/head/wilted", 0.6)
        .Scale("plant/head/wilted", (0.4, 1), (0.6, 0.4, Ease.In))
        .Scale("plant/head/petals", (0.55, 0.2), (1.05, 1.12, Ease.Out), (1.35, 1, Ease.Smooth))
        .Turn("plant/head/petals", (0.55, -40), (1.35, 0, Ease.Out))
        .Squash("", at: 0.95, share: 0.06));

    /// <summary>In full bloom, it sways in the sun and waits for visitors.</summary>
    public static Clip Basking { get; } = new(Sunflower, Motion.Loop(3.2)
        .Play("", Act.Loop(3.2f, (0, Open), (0.8f, Open.Turn("plant", -4).Turn("plant/head", Towards - 4).Turn("plant/leafNear", 22)),
            (1.6f, Open.Turn("plant", 1)), (2.4f, Open.Turn("plant", -3).Turn("plant/head", Towards + 3).Turn("plant/leafFar", -24))))
        .Turn("plant/head/petals", (0, 0), (1.6, 4, Ease.Smooth), (3.2, 0, Ease.Smooth)));

    /// <summary>A touched flower nods and rustles.</summary>
    public static Motion Nodding { get; } = Motion.Lasting(0.7).Turn("plant/head", (0, 0), (0.2, -10, Ease.Out), (0.7, 0, Ease.OutBack))
        .Swing("plant", 3, 0.35, to: 0.7);

    /// <summary>Shaken in the shade, the sleepy flower only shivers.</summary>
    public static Motion Shivering { get; } = Motion.Lasting(0.9).Sway("plant/head", 5, 0.09, to: 0.9).Swing("plant", 2, 0.18, to: 0.9);

    /// <summary>Shaken in bloom, it tosses its head from side to side.</summary>
    public static Motion Tossing { get; } = Motion.Lasting(1.2).Swing("plant", 7, 0.24, to: 1.2).Swing("plant/head", 9, 0.24, to: 1.2, phase: 0.06);

    /// <summary>A burst of pollen from its head: it puffs out, drifts up and fades.</summary>
    public static Motion Puffing { get; } = Motion.Lasting(1.4).Scale("", (0, 0.3), (0.35, 1.1, Ease.Out), (1.4, 1.35))
        .MoveY("", (0, 0), (1.4, 70, Ease.Out)).Fade("", (0, 1), (0.7, 1), (1.4, 0)).Show("", 0, 1.4);

    /// <summary>The cloud, held long enough, starts and comes loose.</summary>
    public static Motion Loosened { get; } = Motion.Lasting(0.6).MoveY("", (0, 0), (0.15, 18, Ease.Out), (0.6, 0, Ease.OutBack))
        .Switch("face", (0, "surprised"), (0.6, "smug")).Squash("", at: 0.3, share: 0.06);

    /// <summary>A cloud that will not be pushed yet: it frowns and grumbles.</summary>
    public static Motion Refusing { get; } = Motion.Lasting(0.5).Sway("", 5, 0.1, to: 0.5).Switch("face", (0, "sulky"), (0.5, "smug"));

    /// <summary>Off the sun, the cloud is blown back by a gust and sulks behind it from then on.</summary>
    public static Motion BlownBack(Action gust) => Motion.Lasting(0.8).Cue(0.02, gust).Switch("face", (0, "surprised"), (0.5, "sulky"))
        .Squash("", at: 0.25, share: 0.08).Swing("", 4, 0.4, to: 0.8);

    /// <summary>The sun slips out and beams.</summary>
    public static Motion Beaming { get; } = Motion.Lasting(0.8).Switch("face", (0, "beaming")).Squash("", at: 0.1, share: 0.1)
        .Turn("rays", (0, 0), (0.8, 30, Ease.Out));

    /// <summary>Out in the sky, the sun's rays turn slowly.</summary>
    public static Motion Shining { get; } = Motion.Loop(12).Spin("rays", 360);

    /// <summary>A touched sun giggles and glows.</summary>
    public static Motion Glowing { get; } = Motion.Lasting(0.6).Pulse("", 0.06, 0.3, to: 0.6);

    /// <summary>The hive, touched, hums and shakes on its post.</summary>
    public static Motion Humming { get; } = Reactions.Shudder(4, period: 0.08, seconds: 0.5);

    /// <summary>The bee's wings, fast.</summary>
    static Motion Buzzing { get; } = Motion.Loop(0.1).Turn("wingNear", (0, 0), (0.05, -38), (0.1, 0)).Turn("wingFar", (0, 0), (0.05, 30), (0.1, 0));

    /// <summary>The butterfly's wings, slow.</summary>
    static Motion Fluttering { get; } = Motion.Loop(0.4).ScaleX("wingNear", (0, 1), (0.2, 0.35, Ease.Smooth), (0.4, 1, Ease.Smooth))
        .ScaleX("wingFar", (0, 1), (0.2, 0.45, Ease.Smooth), (0.4, 1, Ease.Smooth));

    /// <summary>
    /// The visitors: a bee out of the hive and a butterfly from the left, both making for the flower's head, where the bee
    /// lands and the butterfly hovers.
    /// </summary>
    public static Motion Arriving { get; } = Motion.Lasting(3.2)
        .Play("bee", Buzzing).Play("butterfly", Fluttering)
        .Move("bee", (0, 235, -225), (0.6, 190, -120, Ease.Smooth), (1.3, 110, 20, Ease.Smooth), (2.0, 30, 50, Ease.Smooth), (2.4, 0, 0, Ease.OutBack))
        .Scale("bee", (0, 0.3), (0.6, 1, Ease.Out))
        .Move("butterfly", (0, -340, 260), (0.9, -220, 120, Ease.Smooth), (1.8, -120, 170, Ease.Smooth), (2.6, 0, 0, Ease.Smooth))
        .Bob("butterfly", 14, 1.2, from: 2.6)
        .Effect("love", Effects.Hearts, 2.5);

    /// <summary>The bee and the butterfly, each where it ends up beside the flower's head.</summary>
    public static Node Visitors() => Group("ButterFly",
        Prop("butterfly").Named("butterfly").At(Flower + Head + new Vector2(-150, 40)).Scaled(0.8f).Turned(12),
        Prop("bee").Named("bee").At(Flower + Head + new Vector2(70, 70)).Scaled(0.9f).Mirrored(),
        Effects.Hearts.Named("love").At(Flower + Head + new Vector2(-40, 150)).Invisible());

    static Node Sunflower() => Prop("sunflower").At(Flower);
}
