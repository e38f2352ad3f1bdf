namespace Quibblix.Levels.L175;

static class PinchedPlantClips
{
    public const float PlantSize = 1.1f;

    /// <summary>Where the two pots stand, the sun starts, the middle of the sky is, and the watering can waits.</summary>
    public static readonly Vector2 LeftPlant = new(-150, -318), RightPlant = new(150, -318), SunHome = new(-215, 250),
        SkyMiddle = new(0, 262), CanHome = new(0, -392);

    /// <summary>Where the can goes to pour, above the plants.</summary>
    public static readonly Vector2 Pouring = new(70, 40);

    /// <summary>Sun or water, both plants shoot up together and bloom: neither gets ahead of the other.</summary>
    public static Clip Growing { get; } = new(() => Group(Plant()), Motion.Lasting(2.4)
        .Scale("plant/foliage", (0, 1), (0.3, 0.94), (1.3, 1.5, Ease.OutBack))
        .Swing("plant/foliage", 3, 0.8, from: 1.3)
        .Scale("plant/bloom", (1, 1), (1.5, 1.4, Ease.OutBack)));

    /// <summary>The plant that is left the bigger one shows off its bloom.</summary>
    public static Motion Boasting { get; } = Motion.Lasting(1.2)
        .Scale("foliage", (0, 1), (0.2, 0.92), (0.6, 1.08, Ease.OutBack), (1.2, 1))
        .Spin("bloom", 360, 0.2, 0.9);

    public static Motion Rustling { get; } = Motion.Lasting(0.5).Swing("foliage", 4, 0.16, to: 0.5);

    /// <summary>The can tips forward to pour and back again.</summary>
    public static Motion Tipping { get; } = Motion.Lasting(3.6).Turn("", (0, 0), (0.4, 38, Ease.Out), (3.2, 38), (3.6, 0, Ease.In));

    /// <summary>The sun's glow at the top of the sky: its rays turn slowly and swell.</summary>
    public static Motion Shining { get; } = Motion.Loop(3).Spin("", 60).Pulse("", 0.08, 1.5);

    public static Node Plant() => Prop("potted-plant").Named("plant").Scaled(PlantSize);
}
