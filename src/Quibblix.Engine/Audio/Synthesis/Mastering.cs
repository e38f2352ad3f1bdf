namespace Quibblix.Engine;

/// <summary>The last stage of every recipe: one loudness, faded ends and room under the ceiling.</summary>
public static class Mastering
{
    /// <summary>What <see cref="Loudness"/> measures in a finished sound, unless the ceiling held it back.</summary>
    public const float TargetLoudness = 0.12f;

    /// <summary>No finished sample is larger.</summary>
    public const float Ceiling = 0.89f;

    const int Window = Sound.SampleRate * 15 / 100;

    /// <summary>The root mean square of the loudest 0.15 s, counting rumble less and hiss more, as the ear does.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var recent = new float[Math.Min(Window, samples.Length)];
        float rumble = 0, body = 0;
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            rumble += 0.016f * (samples[i] - rumble);
            body += 0.25f * (samples[i] - body);
            var heard = samples[i] - rumble + 1.5f * (samples[i] - body);
            energy += heard * heard - recent[i % recent.Length];
            recent[i % recent.Length] = heard * heard;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / recent.Length);
    }

    internal static short[] Finish(float[] samples, bool isSeamless)
    {
        RemoveOffset(samples, isSeamless);
        if (!isSeamless)
            FadeEnds(samples);

        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        if (!float.IsNormal(peak))
            throw new InvalidOperationException("The recipe gave silence, or something that is not a number.");

        var gain = Math.Min(TargetLoudness / Loudness(samples), Ceiling / peak) * short.MaxValue;
        return Array.ConvertAll(samples, sample => (short)(sample * gain));
    }

    static void RemoveOffset(float[] samples, bool isSeamless)
    {
        const float Rate = 0.005f;
        var offset = 0f;
        // In a loop the filter must arrive at the first sample as it leaves the last.
        foreach (var sample in samples.AsSpan(isSeamless ? Math.Max(0, samples.Length - Window) : samples.Length))
            offset += Rate * (sample - offset);
        foreach (ref var sample in samples.AsSpan())
        {
            offset += Rate * (sample - offset);
            sample -= offset;
        }
    }

    static void FadeEnds(float[] samples)
    {
        const float FadeIn = Sound.SampleRate / 500f;
        var fadeOut = Math.Min(Sound.SampleRate / 12f, samples.Length / 5f);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Math.Min(1, Math.Min(i / FadeIn, (samples.Length - 1 - i) / fadeOut));
    }
}
