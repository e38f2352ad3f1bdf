using static Quibblix.Engine.Synth;

namespace Quibblix.Levels.L107;

/// <summary>The seeker's voice.</summary>
static class HideAndSeekSounds
{
    /// <summary>How long she takes over each number, as the bubble over her head shows them.</summary>
    public const double Beat = 0.55;

    // Roughly the vowels of one to ten, sung up and down as children count.
    static readonly string[] Numbers = ["uam", "huu", "rii", "hoor", "aai", "hie", "eru", "eei", "aaie", "heeu"];

    /// <summary>One to ten in a sing-song, with the last number held.</summary>
    public static Sound Counting { get; } = Sound.Once(Beat * Numbers.Length + 0.4, t => t
        .Repeat(Numbers.Length, Beat, i => new Throat(300, Smallness: 1.33)
            .Say(i == Numbers.Length - 1 ? 0.45 : 0.28, Numbers[i], i % 2 == 0 ? [1.2, 1.25, 1.1] : [1.0, 1.02, 0.92]), [0.8, 0.8, 1]));
}
