namespace Quibblix.Levels.L140;

static class BeeFlowerClips
{
    public const float ManSize = 1.05f;

    public const float BeeSize = 1.3f;

    /// <summary>How far the flower leans when its stem is in the hive's door, and how high its bloom is above its foot.</summary>
    public const float FlowerLean = -35, BloomHeight = 165;

    public static readonly Vector2 Him = new(170, -330), Hive = new(-172, 44), FlowerAtHive = Hive + new Vector2(4, -108);

    /// <summary>Where the bloom of the flower in the hive's door is, and a bee on it.</summary>
    public static Vector2 Bloom => FlowerAtHive + BloomHeight * new Vector2(-MathF.Sin(float.DegreesToRadians(FlowerLean)), MathF.Cos(float.DegreesToRadians(FlowerLean)));

    public static Vector2 BeeOnBloom => Bloom + new Vector2(0, 30);

    /// <summary>Where the bees hang about his head, from his feet; where the bee on the bloom is, from there too.</summary>
    static readonly Vector2 Bee1At = new(-130, 420), Bee2At = new(24, 520), Bee3At = new(112, 366);
    static readonly Vector2 OnTheFlower = BeeOnBloom - Him;

    /// <summary>Round the hive, from his feet.</summary>
    static readonly Vector2 Home2 = Hive + new Vector2(90, 60) - Him, Home3 = Hive + new Vector2(-60, 10) - Him;

    static Person Walker => Cast.Man with { Hat = Hat.Straw, Top = Tones.Orange, Bottom = Tones.Teal, Outfit = Outfit.Shorts };

    static readonly Stance HandsUp = Stance.Rest.Arms(150, 30).Head(5, 4).Crouch(10).Wear(Face.Afraid);

    /// <summary>He cowers, trembling, his hands over his head.</summary>
    public static Clip Cowering { get; } = new(() => Group(Man().HoldingIn("head", Effects.Sweat.Named("sweat").At(60, 110))),
        Motion.Loop(1.2).Play("man", Act.Loop(0.12f, HandsUp.Move("figure", -2, 0), HandsUp.Move("figure", 2, 0).Head(6, 5)))
            .Effect("sweat", Effects.Sweat));

    /// <summary>A poke: he jumps and hides his face.</summary>
    public static Motion Flinching { get; } = Motion.Lasting(0.7).Play("", Moves.Startle);

    /// <summary>The bees are gone: he peeks out, sighs with relief and laughs.</summary>
    public static Clip Relieved { get; } = new(() => Group(Man()), Motion.Lasting(4)
        .Play("man", Act.Once((0, HandsUp), (0.5f, HandsUp.Head(-4).Look(-10, 4)), (0.9f, Stance.Rest.Arms(60, 40).Wear(Face.Surprised)),
            (1.6f, Stance.Rest.RightArm(20, 130).LeftArm(10).Head(-6).Wear(Face.Happy))), 0, 2.4)
        .Play("man", Moves.Laugh, 2.4));

    /// <summary>Three cross bees dart about his head.</summary>
    public static Clip Swarm { get; } = new(() => Group(Bee("b1", angry: true).At(Bee1At), Bee("b2", angry: true).At(Bee2At),
            Bee("b3", angry: true).At(Bee3At).Mirrored()),
        Flapping(Motion.Loop(1.2), "b1", "b2", "b3")
            .Bob("b1", 16, 0.6).Sway("b1", 14, 1.2)
            .Bob("b2", 12, 0.4, phase: 0.3).Sway("b2", 18, 0.6, phase: 0.2)
            .Bob("b3", 14, 0.6, phase: 0.5).Sway("b3", 12, 0.4, phase: 0.7));

    /// <summary>One bee smells the flower and is off to it.</summary>
    public static Clip Scouting { get; } = new(() => Group(Bee("b1", angry: true).At(Bee1At)), Flapping(Motion.Lasting(1.4), "b1")
        .Move("b1", (0, 0, 0), (0.3, 10, 30, Ease.Out), (1.4, OnTheFlower.X - Bee1At.X, OnTheFlower.Y - Bee1At.Y, Ease.Smooth))
        .ScaleX("b1", (0.25, 1), (0.35, -1)).Hide("b1/brows", 0.3).Hide("b1/frown", 0.3).Show("b1/grin", 0.3));

    /// <summary>On the flower, it sips away happily.</summary>
    public static Clip Sipping { get; } = new(() => Group(Bee("b1", angry: false).Mirrored()), Flapping(Motion.Loop(0.8), "b1")
        .Bob("b1", 5, 0.8).Swing("b1", 6, 0.8));

    /// <summary>The other two follow, cheerful now, and buzz round their hive.</summary>
    public static Clip Leaving { get; } = new(
        () => Group(Bee("b2", angry: true).At(Bee2At), Bee("b3", angry: true).At(Bee3At).Mirrored(),
            Effects.Hearts.Named("love").At(Home2 + new Vector2(-60, 40))),
        Flapping(Motion.Lasting(8), "b2", "b3")
            .ScaleX("b2", (0.1, 1), (0.2, -1))
            .Move("b2", (0, 0, 0), (1.4, Home2.X - Bee2At.X, Home2.Y - Bee2At.Y, Ease.Smooth))
            .Move("b3", (0.2, 0, 0), (1.7, Home3.X - Bee3At.X, Home3.Y - Bee3At.Y, Ease.Smooth))
            .Bob("b2", 14, 0.8, from: 1.4).Sway("b2", 20, 1.6, from: 1.4)
            .Bob("b3", 10, 0.6, from: 1.7).Sway("b3", 24, 1.2, from: 1.7)
            .Hide("b2/brows", 0.4).Hide("b2/frown", 0.4).Show("b2/grin", 0.4)
            .Hide("b3/brows", 0.5).Hide("b3/frown", 0.5).Show("b3/grin", 0.5)
            .Effect("love", Effects.Hearts, 1.6));

    // Their wings whirr all the time.
    static Motion Flapping(Motion motion, params string[] bees)
    {
        foreach (var bee in bees)
            motion = motion.Swing($"{bee}/wingNear", 28, 0.07).Swing($"{bee}/wingFar", 24, 0.07, phase: 0.3);
        return motion;
    }

    static Node Bee(string name, bool angry)
    {
        var bee = Prop("bee").Named(name).Scaled(BeeSize);
        bee["brows"].Visible = bee["frown"].Visible = angry;
        bee["grin"].Visible = !angry;
        bee["eyesOpen"].Visible = angry;
        bee["eyesSmiling"].Visible = !angry;
        return bee;
    }

    static Node Man() => Walker.Named("man").Scaled(ManSize).Mirrored();
}
