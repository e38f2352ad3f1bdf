/*
 * Builds knocks, hits, breakages and bursts from a few layers apiece: typically a low Thud or Wood
 * for the body and a short Tick, Hiss or Metal for the edge. Layers are added at full level unless
 * a last number lowers them, and a leading number delays them. Effects chained inside an Add shape
 * that layer alone, while those chained after it act on the track.
 */
using static Quibblix.Engine.Synth;

namespace Quibblix.Game.Kit;

public static partial class Sounds
{
    public static Sound Pop { get; } = Sound.Once(0.15, t => t.Add(Droplet(380, 0.09)).Add(Tick(1500, 0.01), 0.4));

    /// <summary>Something lifted by the finger.</summary>
    public static Sound PickUp { get; } = Sound.Once(0.18, t => t.Add(Sine(0.14, [380, 560, 760]).Drive(1.2).Swell(0.25)));

    /// <summary>
    /// The pitch falls where that of PickUp rises, and a soft knock at 0.03 s marks the touch.
    /// </summary>
    public static Sound PutDown { get; } = Sound.Once(0.2, t => t.Add(Sine(0.14, [520, 330, 260]).Decay(3)).Add(0.03, Wood(300), 0.6));

    /// <summary>A piece fitting its place.</summary>
    public static Sound Snap { get; } = Sound.Once(0.2, t => t.Add(Wood(1300, 0.03), 0.6).Add(0.045, Wood(700, 0.12)));

    public static Sound Tap { get; } = Sound.Once(0.12, t => t.Add(Wood(640)));

    public static Sound Thump { get; } = Sound.Once(0.35, t => t.Add(Thud(100, 0.32).Drive(1.8)));

    public static Sound Kick { get; } = Sound.Once(0.25, t => t.Add(Thud(150, 0.16)).Add(Tick(1000, 0.05), 0.6));

    public static Sound Bounce { get; } = Sound.Once(0.95, t =>
    {
        // Each gap is 0.66 of the one before and each level 0.65 of the last. The thuds start at
        // 0, 0.34, 0.56, 0.71 and 0.81 s, and the fifth ends at 0.94 s, just inside the 0.95. A
        // sixth would start at 0.87 s and run over.
        for (var i = 0; i < 5; i++)
            t.Add(1 - Math.Pow(0.66, i), Thud(170 + 8 * i, 0.13), Math.Pow(0.65, i));
    });

    public static Sound Punch { get; } = Sound.Once(0.3, t => t.Add(Thud(110, 0.25).Drive(3)).Add(Hiss(0.12, [1600, 500]).Decay(), 0.9));

    public static Sound Slap { get; } = Sound.Once(0.22, t => t.Add(Tick(1700, 0.09).Drive(2)).Add(Thud(240, 0.06), 0.4).Reverb(0.2, 0.3));

    /// <summary>A comic knock on the head.</summary>
    public static Sound Bonk { get; } = Sound.Once(0.4, t => t.Add(Wood(430, 0.2)).Add(Sine(0.35, [520, 330, 280]).Decay(), 0.7));

    public static Sound Knock { get; } = Sound.Once(0.22, t => t.Add(Wood(240, 0.13)).Reverb(0.15, 0.3));

    /// <summary>
    /// The pitch goes 235, 241, 247, so that the three knocks aren't identical.
    /// </summary>
    public static Sound Knocking { get; } = Sound.Once(0.7, t => t.Repeat(3, 0.19, i => Wood(235 + 6 * i, 0.13)).Reverb(0.15, 0.3));

    public static Sound Hammer { get; } = Sound.Once(1.0, t => t.Repeat(3, 0.3, i => Metal(1150 + 50 * i, 0.16).With(Wood(260), 1)));

    public static Sound Clang { get; } = Sound.Once(1.0, t => t.Add(Metal(390, 1)).Add(Tick(2000), 0.4));

    /// <summary>
    /// The first number of each group multiplies the pitch, giving 1900, 4408 and 8075. Ratios that
    /// aren't whole numbers make it ring like glass or metal rather than a string.
    /// </summary>
    public static Sound Clink { get; } = Sound.Once(0.5, t => t.Add(Struck(0.5, 1900, (1, 1, 1), (2.32, 0.4, 0.5), (4.25, 0.15, 0.25))));

    public static Sound Crack { get; } = Sound.Once(0.3, t => t
        .Scatter(6, 0, 0.14, () => Wood(t.Between(900, 2200), 0.04)).Add(0.1, Tick(1400, 0.1)));

    /// <summary>Wood or boxes tumbling down.</summary>
    public static Sound Crash { get; } = Sound.Once(1.1, t => t
        .Add(Thud(85, 0.4)).Add(Hiss(0.45, [1500, 600]).Decay(), 0.7)
        .Scatter(14, 0.03, 0.85, () => Wood(t.Between(220, 800), 0.12), [0.9, 0.2]).Reverb());

    /// <summary>
    /// The last shard can start at 0.65 s and ring for 0.2 s, so it ends before the second is up,
    /// and the levels sink from 0.8 to 0.1 as the pieces settle.
    /// </summary>
    public static Sound Shatter { get; } = Sound.Once(1.0, t => t
        .Add(Hiss(0.25, 3200).Decay()).Scatter(22, 0, 0.65, () => Metal(t.Between(1700, 4200), 0.2), [0.8, 0.3, 0.1]).Reverb());

    public static Sound Splat { get; } = Sound.Once(0.4, t => t
        .Add(Hiss(0.3, [1800, 500, 300], 2.5).Flutter(70, 0.7).Decay(3)).Add(Thud(130, 0.12), 0.7));

    /// <summary>A balloon or a tyre bursting.</summary>
    public static Sound Burst { get; } = Sound.Once(0.4, t => t
        .Add(Rumble(0.13, [4000, 900]).Decay().Drive(2)).Add(Thud(200, 0.08), 0.7).Reverb(0.25, 0.4));

    public static Sound Cork { get; } = Sound.Once(0.9, t => t
        .Add(Droplet(300, 0.08)).Add(Tick(900), 0.6).Add(0.06, Hiss(0.8, 4200).Flutter(150).Swell(0.15), 0.14));

    /// <summary>A toy gun.</summary>
    public static Sound Shot { get; } = Sound.Once(0.45, t => t
        .Add(Rumble(0.2, [3500, 500]).Decay()).Add(Sine(0.18, [900, 260, 150]).Decay(), 0.9).Reverb(0.25, 0.5));

    public static Sound Ricochet { get; } = Sound.Once(0.65, t => t
        .Add(Metal(1500, 0.08)).Add(Sine(0.6, [2600, 1500, 1000], 0.03, 45).Decay(3), 0.7));

    /// <summary>
    /// The order of the chain matters: the drive comes after the decay and so works on a level that
    /// is already falling.
    /// </summary>
    public static Sound Explosion { get; } = Sound.Once(1.7, t => t
        .Add(Rumble(1.6, [2200, 500, 250, 150]).Flutter(25, 0.5).Decay(4).Drive(2)).Add(Thud(60, 0.7), 0.8).Reverb());
}
