namespace Quibblix.Engine;

/// <summary>The silence that a recipe fills.</summary>
public sealed partial class Track
{
    readonly bool wraps;

    internal Track(double seconds, bool wraps)
    {
        Seconds = seconds;
        Samples = new float[(int)Math.Round(seconds * Sound.SampleRate)];
        this.wraps = wraps;
    }

    /// <summary>The length of the sound being made.</summary>
    public double Seconds { get; }

    internal float[] Samples { get; }

    /// <summary>Mixes samples in from a moment on. What passes the end is dropped, or in a loop comes round to the beginning.</summary>
    public Track Add(double at, ReadOnlySpan<float> samples, double gain = 1)
    {
        var start = Math.Max(0, (int)Math.Round(at * Sound.SampleRate));
        var count = wraps ? samples.Length : Math.Min(samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
            Samples[(start + i) % Samples.Length] += samples[i] * (float)gain;
        return this;
    }
}
