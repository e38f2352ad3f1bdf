namespace Quibblix.Levels.L180;

static class CaterpillarShelterClips
{
    /// <summary>The caterpillar in the open, the heap of stones on the right and where it is rolled aside, and the button under it.</summary>
    public static readonly Vector2 Caterpillar = new(-150, -404), Rocks = new(118, -392), RocksAside = new(262, -300),
        Sprout = new(96, -386);

    /// <summary>The rat's bank with its hole, and where the rat sets off from.</summary>
    public static readonly Vector2 Bank = new(176, -182), RatStart = new(-440, -196);

    /// <summary>The three storm clouds, and where each one's lightning strikes from.</summary>
    public static readonly Vector2[] Clouds = [new(-190, 200), new(150, 236), new(10, 130)];

    /// <summary>Where the sheltered caterpillar curls up, from the mushroom's foot.</summary>
    public static readonly Vector2 Snuggled = new(-40, 0);

    public const float CaterpillarSize = 0.92f, RatSize = 1.7f, MushroomSize = 1.15f;

    /// <summary>How long the caterpillar's worried breath lasts: four of them pace its little cry.</summary>
    public const float Breath = 2.2f;

    static readonly Stance Worried = Stance.Rest.Choose("eyes", "eyesWide").Head(-8).Turn("earNear", 10).Turn("earFar", -8);
    static readonly Stance Hunched = Worried.Head(-2).Turn("seg1", -3).Turn("seg5", 4);
    static readonly Stance Snug = Stance.Rest.Choose("eyes", "eyesSmiling").Choose("mouth", "mouthHappy").Head(6)
        .Turn("earNear", -12).Turn("earFar", 10);

    public static Node Crawler() => new Animal(Art.Rig("caterpillar")).Named("caterpillar").Scaled(CaterpillarSize);

    /// <summary>It looks up at the sky and back, humps rippling, worried about the weather.</summary>
    public static Clip Fretting { get; } = new(() => Group(Crawler()), Motion.Loop(Breath)
        .Play("caterpillar", Act.Loop(Breath, (0, Worried), (0.9f, Worried), (1.3f, Hunched), (1.9f, Hunched), (2.2f, Worried)))
        .Bob("caterpillar/body/seg5", 5, 0.55).Bob("caterpillar/body/seg4", 5, 0.55, phase: 0.1)
        .Bob("caterpillar/body/seg3", 5, 0.55, phase: 0.2).Bob("caterpillar/body/seg2", 5, 0.55, phase: 0.3)
        .Bob("caterpillar/body/seg1", 5, 0.55, phase: 0.4));

    /// <summary>A tap or a tug before it has anywhere to go: it shivers and shakes its head.</summary>
    public static Motion Shivering { get; } = Motion.Lasting(0.7).Sway("", 5, 0.1, to: 0.5)
        .Turn("body/head", (0, 0), (0.2, 8), (0.4, -8), (0.6, 0));

    /// <summary>Under the cap, out of the rain, it curls up snug, beams and sighs, while the drops bounce off the cap above.</summary>
    public static Clip Sheltered { get; } = new(() => Group(Crawler(), Effects.Hearts.Named("love").At(60, 240).Scaled(0.8f)),
        Motion.Lasting(3)
            .Play("caterpillar", Act.Once((0, Worried), (0.4f, Snug.Lift(20)), (0.8f, Snug), (3f, Snug)))
            .ScaleX("caterpillar/body", (0, 1), (0.6, 0.86, Ease.Smooth), (1.2, 0.9))
            .Squash("caterpillar", at: 0.8, share: 0.1)
            .Bob("caterpillar/body/seg3", 4, 1.2, from: 1.2).Bob("caterpillar/body/seg2", 4, 1.2, from: 1.2, phase: 0.2)
            .Effect("love", Effects.Hearts, 1));

    /// <summary>The mushroom shoots up out of its button and throws its cap open, wobbling.</summary>
    public static Clip Growing { get; } = new(() => Group(Prop("mushroom").Named("mushroom")), Motion.Lasting(1.6)
        .ScaleY("mushroom", (0, 0.12), (0.7, 1.08, Ease.Out), (1, 1, Ease.Smooth))
        .ScaleX("mushroom", (0, 0.16), (0.7, 0.9, Ease.Out), (1.1, 1.04, Ease.OutBack), (1.4, 1))
        .Turn("mushroom/cap", (0.9, 0), (1.1, 4), (1.3, -3), (1.6, 0)));

    /// <summary>Once it stands, the rain runs off the rim of its cap on either side.</summary>
    public static Node Drips() => Group("drips",
        Prop("drop").At(-176, 190).Looping(Motion.Loop(0.7).MoveY("", (0, 0), (0.7, -190, Ease.In)).Fade("", (0.5, 1), (0.7, 0))),
        Prop("drop").At(176, 190).Looping(Motion.Loop(0.8).MoveY("", (0, 0), (0.8, -190, Ease.In)).Fade("", (0.6, 1), (0.8, 0)),
            startAt: 0.3));

    /// <summary>A tap on the grown mushroom: its cap bobs like a spring.</summary>
    public static Motion Boing { get; } = Motion.Lasting(0.6).Squash("cap", at: 0, share: 0.12, seconds: 0.5).Swing("cap", 4, 0.3, to: 0.6);

    /// <summary>The stones shiver under a finger that holds them, more the longer it holds.</summary>
    public static Motion Straining { get; } = Motion.Lasting(1)
        .MoveX("", (0, 0), (0.2, 1), (0.35, -1), (0.5, 2), (0.62, -2), (0.74, 3), (0.86, -3), (1, 0));

    /// <summary>The rat scampers along the bank's foot.</summary>
    public static Motion Scampering { get; } = AnimalMoves.Run;

    /// <summary>At its hole, the rat crouches, dives in headfirst and is gone.</summary>
    public static Motion Diving { get; } = Motion.Lasting(1.1)
        .Leap("", 0.25, 0.8, height: 70, x: 150, y: 40).Scale("", (0.6, 1), (0.85, 0.2, Ease.In)).Fade("", (0.7, 1), (0.85, 0));

    public static Node Rat() => new Animal(Art.Recoloured("cast-mouse", [("#B4AFC9", "#9E8F86"), ("#9690B0", "#7C6E66")]))
        .Named("rat").Scaled(RatSize);
}
