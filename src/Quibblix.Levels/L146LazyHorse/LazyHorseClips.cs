namespace Quibblix.Levels.L146;

static class LazyHorseClips
{
    public const float Size = 0.95f;

    /// <summary>Where its nose is, from its feet, facing left.</summary>
    public static readonly Vector2 Nose = new(-240 * Size, 190 * Size);

    /// <summary>It dozes on its feet: the head droops, the eyes close, the tail flicks a fly away now and then.</summary>
    public static Clip Dozing { get; } = new(() => Group(Horse(), Effects.Zzz.Named("zzz").At(-110, 250)), Motion.Loop(2.4)
        .Turn("horse/head", (0, 0), (1.2, -12), (2.4, 0)).Switch("horse/eyes", (0, "eyesShut"), (1.9, "eyesOpen"), (2.2, "eyesShut"))
        .Swing("horse/tail", 14, 1.2).Bob("horse/body", 3, 2.4).Effect("zzz", Effects.Zzz));

    /// <summary>It munches the grass it was offered, with a happy face, and goes nowhere.</summary>
    public static Clip Munching { get; } = new(() => Group(Horse(), Prop("grass-bunch").Named("mouthful").At(Nose.X + 10, Nose.Y - 30).Scaled(0.8f)),
        Motion.Loop(1.2)
            .Turn("horse/head", (0, -10), (0.3, -16), (0.6, -10), (0.9, -16), (1.2, -10))
            .Scale("mouthful", (0, 1), (1.2, 0.55, Ease.Linear)).Switch("horse/eyes", (0, "eyesSmiling"))
            .Swing("horse/tail", 20, 0.6));

    /// <summary>It trots after the grass, nose first and wide awake.</summary>
    public static Clip Trotting { get; } = new(() => Group(Horse(), Effects.Hearts.Named("love").At(-200, 360)), Motion.Loop(0.8)
        .Swing("horse/legFrontNear", 24, 0.8).Swing("horse/legBackFar", 24, 0.8)
        .Swing("horse/legFrontFar", 24, 0.8, phase: 0.5).Swing("horse/legBackNear", 24, 0.8, phase: 0.5)
        .Bob("horse/body", 8, 0.4).Turn("horse/head", (0, 6), (0.4, 12), (0.8, 6)).Switch("horse/eyes", (0, "eyesWide"))
        .Swing("horse/tail", 26, 0.4).Effect("love", Effects.Hearts));

    /// <summary>A tap on the dozing horse: it opens one eye, snorts, and goes back to sleep.</summary>
    public static Motion Snorting { get; } = Motion.Lasting(0.9).Switch("eyes", (0, "eyesOpen"), (0.7, "eyesShut"))
        .Turn("head", (0, 0), (0.2, 8), (0.6, 8), (0.9, 0)).Swing("tail", 18, 0.3, 0, 0.9);

    /// <summary>A tap on the cart: it rocks on its wheels.</summary>
    public static Motion Rocking { get; } = Motion.Lasting(0.6).Turn("", (0, 0), (0.15, 3), (0.35, -2), (0.6, 0));

    static Node Horse() => Prop("horse").Named("horse").Scaled(Size);
}
