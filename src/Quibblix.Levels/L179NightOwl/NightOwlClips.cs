namespace Quibblix.Levels.L179;

static class NightOwlClips
{
    public const float OwlSize = 0.8f, BirdSize = 1.15f;

    /// <summary>The tree, the birds on it, where the owl lands, and where it flies in from.</summary>
    public static readonly Vector2 Tree = new(-70, -400), OwlPerch = new(-40, 168), OwlFrom = new(470, 420);

    public static readonly Vector2[] Perches = [new(-196, -94), new(48, -84), new(-250, 44), new(126, 40)];

    /// <summary>The birds' colours: blue, yellow, red and green.</summary>
    static readonly (string Blue, string Deep, string Belly)[] Plumage =
    [
        ("#45B0F0", "#2C86C7", "#FFE9A8"), ("#FFD23F", "#E0A800", "#FFF6E5"), ("#F2545B", "#C73E46", "#FFE2C2"), ("#7CCB5E", "#5BAE45", "#F2F7C8"),
    ];

    /// <summary>A bird by day: it sings on its branch.</summary>
    public static Clip Singing(int i) => new(() => Group(Bird(i)), Motion.Loop(1.4).Play("bird", AnimalMoves.Call, speed: 0.85 + 0.1 * i));

    /// <summary>A bird by night: it dozes, with its head sunk.</summary>
    public static Clip Dozing(int i) => new(() => Group(Bird(i, night: true)), Motion.Loop(1.6).Play("bird", AnimalMoves.Sleep, speed: 0.85 + 0.1 * i));

    /// <summary>The owl glides in over the mountain with slow beats of its wings and lands on the top of the tree.</summary>
    public static Clip Flying { get; } = new(() => Group(Owl()), Motion.Lasting(3.2)
        .Move("owl", (0, OwlFrom.X - OwlPerch.X, OwlFrom.Y - OwlPerch.Y), (2.6, 40, 60, Ease.Smooth), (3.2, 0, 0, Ease.Out))
        .Swing("owl/figure/wingNear", 40, 0.45, to: 2.8).Swing("owl/figure/wingFar", 40, 0.45, to: 2.8, phase: 0.1)
        .Turn("owl", (0, -12), (2.6, -6), (3.2, 0)));

    /// <summary>The owl on its perch: it looks about and blinks.</summary>
    public static Motion Watching { get; } = Motion.Loop(3)
        .Turn("figure/body/head", (0, 0), (0.8, 14, Ease.Smooth), (1.6, 14), (2.2, -10, Ease.Smooth), (3, 0))
        .Switch("figure/body/head/eyes", (0, "eyesOpen"), (2.5, "eyesShut"), (2.7, "eyesOpen"));

    /// <summary>At the last tap: the owl flaps its wings and hoots.</summary>
    public static Motion Hooting { get; } = Motion.Lasting(1.4)
        .Swing("figure/wingNear", 50, 0.35, to: 1.4).Swing("figure/wingFar", 50, 0.35, to: 1.4, phase: 0.1).Squash("", at: 0.2, share: 0.1);

    public static Node Owl() => Prop("owl").Named("owl").Scaled(OwlSize);

    public static Node Bird(int i, bool night = false)
    {
        var (blue, deep, belly) = Plumage[i];
        var look = new Animal(Art.Recoloured("cast-bird", [("#45B0F0", blue), ("#2C86C7", deep), ("#FFE9A8", belly)]));
        var bird = look.Named("bird").Scaled(i % 2 == 0 ? BirdSize : -BirdSize, BirdSize);
        if (night)
            foreach (var image in bird.FindBelow<Image>())
                image.Tint = Moonlit;
        return bird;
    }

    /// <summary>The night's blue, which darkens the day's colours.</summary>
    public static readonly SKColor Moonlit = new(0xFF8290C8);
}
