using static Quibblix.Engine.Synth;

namespace Quibblix.Levels.L048;

/// <summary>The voices of the pond's family.</summary>
static class DuckSounds
{
    /// <summary>Two ducklings wailing, one a little after the other, each cry sliding down and breaking.</summary>
    public static Sound Wailing { get; } = Sound.Loop(1.6, t => t
        .Repeat(2, 0.8, _ => Sine(0.62, [2700, 3200, 2300, 1600], 0.05, 11).Swell(0.2))
        .Repeat(2, 0.8, _ => Sine(0.5, [3100, 3500, 2600, 1900], 0.06, 9).Swell(0.25), 0.7, from: 0.38));

    /// <summary>Their mother, calling as she comes: two quacks and a breath.</summary>
    public static Sound Quacking { get; } = Sound.Loop(1.8, t => t
        .Repeat(2, 0.32, i => new Throat(220 - 20 * i, 1.4, Roughness: 0.3).Say(0.22, "uaeaa", [1, 1.1, 0.8]).HighPass(700).Drive(2)));

    /// <summary>One duckling alone, held: a small worried peep, not yet a cry.</summary>
    public static Sound Peep { get; } = Sound.Once(0.3, t => t.Add(Sine(0.22, [2900, 3300, 2600], 0.04, 8).Swell(0.15)));
}
