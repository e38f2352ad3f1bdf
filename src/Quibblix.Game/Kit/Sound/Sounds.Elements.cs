/*
 * Builds the sounds of water, ice, fire, wind and shaking ground, some heard once and some as
 * loops. Loops such as Rain lay a Bed, made by a function that is handed the length to fill, and
 * strew short grains over it with Scatter. A t.Between inside the lambda of a grain is drawn again
 * at each call, so the grains differ.
 */
using static Quibblix.Engine.Synth;

namespace Quibblix.Game.Kit;

public static partial class Sounds
{
    public static Sound Drip { get; } = Sound.Once(0.4, t => t.Add(Droplet(820, 0.09)).Reverb(0.25, 0.5));

    public static Sound Bubble { get; } = Sound.Once(0.25, t => t.Add(Droplet(330, 0.13)).Add(0.08, Droplet(520, 0.1), 0.5));

    /// <summary>
    /// Grains start no later than 1.05 s and last at most 0.11 s, so they end within the 1.2 s.
    /// </summary>
    public static Sound Bubbles { get; } = Sound.Once(1.2, t => t
        .Scatter(15, 0, 1.05, () => Droplet(t.Between(280, 800), t.Between(0.06, 0.11))).Reverb(0.15));

    public static Sound Splash { get; } = Sound.Once(1.1, t => t
        .Add(Droplet(150, 0.15), 0.7).Add(0.02, Hiss(0.8, [1100, 2400, 1700], 0.8).Flutter(50, 0.6).Fade(0.03, 0.75))
        .Scatter(18, 0.1, 0.95, () => Droplet(t.Between(500, 1600), 0.05), [0.5, 0.15]));

    /// <summary>
    /// The 14 * i lifts the random range as the vessel fills: the first droplet lies between 320
    /// and 620, the last, with i = 35, between 810 and 1110.
    /// </summary>
    public static Sound Pour { get; } = Sound.Once(1.7, t => t
        .Add(Hiss(1.65, [700, 1400], 3).Flutter(35, 0.7).Fade(0.1, 0.3), 0.6)
        .Repeat(36, 0.042, i => Droplet(t.Between(320, 620) + 14 * i, 0.06), [0.4, 0.7, 0.7, 0.3]));

    /// <summary>Swimming or rowing.</summary>
    public static Sound Paddle { get; } = Sound.Loop(2, t => t
        .Repeat(2, 1, i => Hiss(0.8 + 0.01 * i, [600, 1500, 900]).Flutter(30, 0.6).Swell(0.25))
        .Scatter(16, 0, 2, () => Droplet(t.Between(350, 1000)), 0.3));

    public static Sound Sizzle { get; } = Sound.Once(1.3, t => t.Add(Hiss(1.25, [4200, 3400]).Flutter(180, 0.8).Fade(0.04, 0.8)));

    public static Sound Freeze { get; } = Sound.Once(1.3, t => t
        .Scatter(20, 0, 0.8, () => Wood(t.Between(1800, 3400), 0.03), 0.6).Tune(MusicBox, 0.13, "B6 G6 E6 B5", 0.7).Reverb(0.4));

    /// <summary>
    /// The drops fall in pitch from 900 to 460 over five steps. More than nine of them would take
    /// the formula below zero, since 900 - 110 * 9 is -90.
    /// </summary>
    public static Sound Melt { get; } = Sound.Once(1.4, t => t
        .Add(Sine(1.3, [620, 420, 180], 0.06, 6).Swell(0.2), 0.5).Repeat(5, 0.24, i => Droplet(900 - 110 * i), from: 0.2).Reverb());

    /// <summary>A flame catching.</summary>
    public static Sound Ignite { get; } = Sound.Once(0.9, t => t
        .Add(Tick(2600, 0.12), 0.5).Add(0.06, Rumble(0.8, [300, 1400, 500]).Flutter(25, 0.4).Swell(0.25)));

    public static Sound Gust { get; } = Sound.Once(1.8, t => t
        .Add(Hiss(1.8, [300, 650, 850, 400], 4).With(Rumble(1.8, 500), 0.5).Swell(0.45)));

    /// <summary>
    /// The sharp crack comes first and the long roll starts under it at 0.08 s, ending at 2.98 s,
    /// just inside the length.
    /// </summary>
    public static Sound Thunder { get; } = Sound.Once(3.0, t => t
        .Add(Rumble(0.6, [2600, 600]).Flutter(45, 0.8).Decay(3), 0.8)
        .Add(0.08, Rumble(2.9, [600, 280, 170]).Flutter(7, 0.75).Fade(0.1, 2.2)).Reverb(0.3, 1.5));

    public static Sound Quake { get; } = Sound.Once(2.0, t => t
        .Add(Rumble(2, 220).Flutter(14, 0.7).Swell(0.3)).Scatter(12, 0.3, 1.7, () => Wood(t.Between(150, 450)), 0.3));

    /// <summary>
    /// The ends of both Scatter ranges repeat the loop length of 5 s. If only the loop grew, its
    /// last part would have the bed but no drops.
    /// </summary>
    public static Sound Rain { get; } = Sound.Loop(5, t => t
        .Bed(s => Hiss(s, 2200, 0.5).Flutter(3, 0.15), 0.6)
        .Scatter(260, 0, 5, () => Tick(t.Between(1200, 4000), t.Between(0.01, 0.02)), 0.6)
        .Scatter(20, 0, 5, () => Droplet(t.Between(900, 1800), 0.04), 0.2));

    public static Sound Wind { get; } = Sound.Loop(7, t => t
        .Bed(Breeze).Bed(s => Hiss(s, [600, 850, 560, 950, 700, 600], 14).Flutter(0.8, 0.8), 0.4));

    public static Sound Fire { get; } = Sound.Loop(4, t => t
        .Bed(s => Rumble(s, 420).Flutter(9, 0.5), 0.7).Scatter(46, 0, 4, () => Tick(t.Between(1200, 3800), t.Between(0.006, 0.025)), 0.9));

    public static Sound River { get; } = Sound.Loop(5, t => t
        .Bed(s => Hiss(s, 950, 0.7).Flutter(11, 0.4)).Scatter(190, 0, 5, () => Droplet(t.Between(350, 1400), t.Between(0.03, 0.07)), 0.45));

    public static Sound Waterfall { get; } = Sound.Loop(4, t => t.Bed(s => Rumble(s, 1900).Flutter(14, 0.2)).Bed(s => Rumble(s, 280), 0.6));

    /// <summary>
    /// The bed of wind shared by Wind, Meadow, Night, Jungle and Spooky. The curve starts and ends
    /// at 340, so the pitch doesn't jump where a loop joins.
    /// </summary>
    static Wave Breeze(double seconds) => Hiss(seconds, [340, 520, 300, 620, 420, 340], 2).Flutter(0.9, 0.65);
}
