/*
 * Synthesises the catalogued sounds in parallel, measures their loudness, peaks and ends, and
 * gathers the faults of them all, so that one failed run names every sound to mend.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SoundBankTests
{
    [Fact]
    public void Every_sound_is_level_unclipped_and_clean_at_both_ends()
    {
        var sounds = SoundCatalogue.All().ToHashSet();
        // Guards against a catalogue that misses sounds, for which the check below would pass
        // without testing them.
        Assert.Superset(new HashSet<Sound> { Music.Theme, Sounds.Pop, Sounds.Baby.Cry }, sounds);

        var faults = sounds.AsParallel().SelectMany(sound => Faults(sound).Select(fault => $"{sound} {fault}")).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static IEnumerable<string> Faults(Sound sound)
    {
        var samples = Array.ConvertAll(sound.Synthesise(), sample => (float)sample / short.MaxValue);
        // Half the target loudness gives about -6 dB and fails; 0.8 of it gives about -1.9 and
        // passes.
        var decibels = 20 * Math.Log10(Mastering.Loudness(samples) / Mastering.TargetLoudness);
        if (decibels is < -3 or > 0.1)
            yield return $"is {decibels:0.0} dB off the common loudness";
        if (samples.Max(Math.Abs) > 0.9f)
            yield return "is close to clipping";

        if (sound.IsSeamless)
        {
            // The end is laid before the start, so step 199 is the jump made on looping; it is
            // judged against the largest step around it.
            float[] seam = [.. samples[^200..], .. samples[..200]];
            var steps = seam.Zip(seam.Skip(1), (a, b) => Math.Abs(a - b)).ToList();
            if (steps[199] > 0.002f + 1.5f * steps.Where((_, i) => i != 199).Max())
                yield return "clicks where it loops";
        }
        else
        {
            if (samples[..2].Concat(samples[^8..]).Max(Math.Abs) > 0.02f)
                yield return "does not fade at an end";
            // The tail measured is the last 2400 samples, or the last fifth of a shorter sound.
            if (Mastering.Loudness(samples.AsSpan(^Math.Min(2400, samples.Length / 5)..)) > Mastering.TargetLoudness / 4)
                yield return "is cut off while still loud: give it more time";
        }
    }
}
