using static Quibblix.Engine.Synth;

namespace Quibblix.Levels.L199;

/// <summary>What the film and its button sound like.</summary>
static class MissingPlayButtonSounds
{
    /// <summary>The cartoon's jolly tune, a marimba over a bouncing bass.</summary>
    public static Sound CartoonTune { get; } = Sound.Once(5.4, t => t
        .Tune(Marimba, 0.18, "C5 E5 G5 E5 C5 . G4 . A4 C5 E5 C5 D5 . . . E5 G5 C6 G5 D5 B4 C5 .", 0.7)
        .Tune(Bass, 0.36, "C3 G2 A2 G2 F2 G2 G2 G2 C3", 0.45)
        .Reverb());

    /// <summary>The arrow clicks into the ring and becomes a button.</summary>
    public static Sound ButtonIn { get; } = Sound.Once(0.5, t => t
        .Add(Tick(3000)).Add(0.04, Sine(0.25, [880, 1320]).Fade(0.005, 0.15), 0.6));
}
