namespace Quibblix.Levels.L068;

static class LazyBunnyClips
{
    public const float BunnySize = 1.1f;

    /// <summary>From the hive to the bunny's back, where the bees meet her.</summary>
    public static readonly Vector2 HiveToBunny = new(170, -250);

    /// <summary>Curled up under the tree, fast asleep.</summary>
    public static Clip Asleep { get; } = new(() => Group(Bunny(), Effects.Zzz.Named("zzz").At(-40, 250)),
        Motion.Loop(AnimalMoves.Sleep.Length).Play("bunny", AnimalMoves.Sleep).Effect("zzz", Effects.Zzz));

    /// <summary>A tap: an ear twitches, and she sleeps on.</summary>
    public static Motion Twitching { get; } = Motion.Lasting(0.6).Turn("earNear", (0, 0), (0.1, 18), (0.25, -8), (0.4, 10), (0.6, 0));

    /// <summary>The bees pour out of the hive, swoop down and go for her tail, then buzz round her.</summary>
    public static Clip Swarming { get; } = new(() => Group(Enumerable.Range(1, 5).Select(bee => Prop("honey-bee").Named($"bee{bee}").Scaled(0.45f))),
        Enumerable.Range(1, 5).Aggregate(Motion.Lasting(6), (motion, bee) => Swarm(motion, bee)));

    /// <summary>Stung, she shoots up, lands with tears in her eyes and hops about rubbing the sore spot.</summary>
    public static Clip Stung { get; } = new(() => Group(Bunny(), Prop("sting").Named("sting").At(-52, 70).Invisible(),
            Effects.Tears.Named("tears").At(40, 190)),
        Motion.Lasting(6)
            .Switch("bunny/eyes", (0, "eyesWide"), (1.2, "eyesShut")).Show("bunny/mouth", 0, 3)
            .Leap("bunny", 0, 0.55, height: 170).Squash("bunny", at: 0.55)
            .Show("sting", 0.3).PopIn("sting", 0.3, 0.25).Pulse("sting", 0.15, 0.3, from: 0.6)
            .Play("bunny", AnimalMoves.Hop, 0.9).Effect("tears", Effects.Tears, 1.1)
            .CueSound(0, Sounds.Tiny.Ouch, channel: 3).CueSound(1.1, Sounds.Tiny.Cry, 0.8f, channel: 3));

    /// <summary>The tree shakes its crown at a touch.</summary>
    public static Motion TreeShaking { get; } = Motion.Lasting(0.7).Swing("crown", 3, 0.18, to: 0.7).Sway("crown", 6, 0.12, to: 0.5);

    /// <summary>The branches shake with the tree; the second a little later.</summary>
    public static Motion BranchAnim { get; } = Motion.Lasting(0.7).Swing("leaves", 5, 0.2, to: 0.7);

    public static Motion BranchAnim1 { get; } = Motion.Lasting(0.8).Swing("leaves", 5, 0.2, from: 0.1, to: 0.8);

    /// <summary>Pushed while the other branch is not held, a branch only rustles.</summary>
    public static Motion Rustling { get; } = Motion.Lasting(0.4).Sway("leaves", 4, 0.1, to: 0.4);

    static Motion Swarm(Motion motion, int bee)
    {
        var (start, side) = (0.15 * (bee - 1), bee % 2 == 0 ? 1 : -1);
        var (x, y) = (HiveToBunny.X, HiveToBunny.Y);
        return motion
            .Move($"bee{bee}", (0, 0, 30), (start, 0, 30), (start + 0.3, side * 70, -20, Ease.Out), (start + 0.8, x - 60 + bee * 12, y + 100, Ease.Smooth),
                (start + 1.1, x - 70, y + 10 * bee, Ease.In))
            .PopIn($"bee{bee}", start, 0.2).Hide($"bee{bee}", 0, start)
            .Sway($"bee{bee}", 40, 0.6 + 0.1 * bee, from: start + 1.2).Bob($"bee{bee}", 30, 0.5 + 0.07 * bee, from: start + 1.2)
            .Swing($"bee{bee}/wings", 30, 0.06);
    }

    static Node Bunny() => Cast.Rabbit.Named("bunny").Scaled(BunnySize);
}
