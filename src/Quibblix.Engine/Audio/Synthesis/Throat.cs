namespace Quibblix.Engine;

/// <summary>A voice without words: a buzz shaped by the resonances of a mouth.</summary>
/// <param name="Pitch">The speaking pitch, in hertz.</param>
/// <param name="Smallness">Scales the resonances: 1 is a man, 1.35 a child and 0.6 a lion.</param>
/// <param name="Breath">How much air is heard in the voice, from 0 to 1.</param>
/// <param name="Roughness">How unevenly it buzzes, from 0 to 1.</param>
/// <param name="Vibrato">The fraction by which the pitch swings.</param>
/// <param name="VibratoRate">How many times a second it swings.</param>
public sealed record Throat(
    double Pitch, double Smallness = 1, double Breath = 0.08, double Roughness = 0.06, double Vibrato = 0.008, double VibratoRate = 6)
{
    const double Rate = Sound.SampleRate;

    /// <summary>Voices one syllable.</summary>
    /// <param name="seconds">Its length.</param>
    /// <param name="mouth">The shapes it glides through at even intervals: a, e, i, o, u, r ("uh"), m (shut) and h (only breath).</param>
    /// <param name="melody">Its pitch, as a multiple of the speaking pitch.</param>
    public Wave Say(double seconds, string mouth, Curve melody)
    {
        var wave = Buzz(seconds, melody, voicing: [.. mouth.Select(shape => shape == 'h' ? 0.0 : 1)]);

        // Breath takes the shape of the vowel next to it.
        var vowels = mouth.Select((shape, i) => shape != 'h' ? shape : mouth.Skip(i).Concat(mouth.Reverse()).First(next => next != 'h'));
        var shapes = vowels.Select(Resonances).ToList();
        for (var n = 0; n < shapes[0].Length; n++)
        {
            Curve centre = [.. shapes.Select(shape => shape[n] * Smallness)];
            // Wider for high voices, whose few harmonics would otherwise whistle as they cross a resonance.
            wave.LowPass(centre, Math.Max(2, centre.At(0.5) / (70 + 45 * n + 0.25 * Pitch)));
        }

        return wave.Shape([.. mouth.Select(shape => shape == 'm' ? 0.6 : 1)])
            .Fade(Math.Min(0.03, seconds / 5), Math.Min(0.2, seconds * 0.4));
    }

    /// <summary>The same mouth with no voice in it.</summary>
    public Wave Whisper(double seconds, string mouth) => (this with { Breath = 1 }).Say(seconds, mouth, 1);

    static double[] Resonances(char shape) => shape switch
    {
        'a' => [760, 1220, 2550, 3500, 4400],
        'e' => [540, 1800, 2500, 3500, 4400],
        'i' => [310, 2200, 2900, 3600, 4400],
        'o' => [500, 860, 2450, 3400, 4400],
        'u' => [330, 780, 2300, 3300, 4400],
        'r' => [580, 1300, 2450, 3400, 4400],
        'm' => [240, 950, 1900, 2700, 4400],
        _ => throw new FormatException($"'{shape}' is not a shape of the mouth."),
    };

    Wave Buzz(double seconds, Curve melody, Curve voicing)
    {
        var wave = Synth.Noise(seconds);
        var samples = wave.Samples;
        var dice = new Dice(samples.Length + 1);
        double phase = 0, jitter = 0, strength = 1;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            var step = Pitch * melody.At(progress) * (1 + jitter + Vibrato * Math.Sin(Math.Tau * VibratoRate * i / Rate)) / Rate;
            if ((phase += step) >= 1)
            {
                phase -= 1;
                jitter = 0.6 * jitter + 0.12 * Roughness * dice.Between(-1, 1);
                strength = 1 - Roughness * dice.Between(0, 1);
            }

            var voiced = voicing.At(progress) * (1 - Breath);
            samples[i] = (float)(voiced * strength * Synth.SawAt(phase, step) + 0.6 * (1 - voiced) * samples[i]);
        }

        return wave;
    }
}
