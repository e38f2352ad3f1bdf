using static Quibblix.Engine.Synth;

namespace Quibblix.Levels.L088;

/// <summary>What the man's phone says.</summary>
static class SignalSounds
{
    /// <summary>The call does not go through: three short tones, each a little lower.</summary>
    public static Sound NoSignal { get; } = Sound.Once(0.8, t => t
        .Repeat(3, 0.22, i => Sine(0.15, 660 - 70 * i).With(Sine(0.15, 990 - 105 * i), 0.3).Fade(0.01, 0.05), 0.6));

    /// <summary>The bars fill with rising blips, and the call rings through.</summary>
    public static Sound Connected { get; } = Sound.Once(1.6, t => t
        .Repeat(4, 0.2, i => Sine(0.12, 660 * MathF.Pow(1.19f, i)).Fade(0.005, 0.05), 0.7, from: 0.35)
        .Add(1.2, Sine(0.3, 1320).With(Sine(0.3, 1760), 0.5).Tremolo(18, 0.6).Fade(0.01, 0.08), 0.6));
}
