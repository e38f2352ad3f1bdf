using static Quibblix.Engine.Synth;

namespace Quibblix.Levels.L118;

/// <summary>The lagoon's own sounds.</summary>
static class MermaidSounds
{
    /// <summary>Something big closing in: a low, slow throb under the rush of water round a fin.</summary>
    public static Sound Closing { get; } = Sound.Loop(2.4, t => t
        .Repeat(4, 0.6, i => Sine(0.42, [62 + 4 * i, 58 + 4 * i]).Drive(1.6).LowPass(320).Fade(0.02, 0.3))
        .Bed(s => Hiss(s, [900, 1400, 1000], 0.5).Flutter(2.5, 0.5).LowPass(1800), 0.25));
}
