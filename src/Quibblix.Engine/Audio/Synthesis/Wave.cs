namespace Quibblix.Engine;

/// <summary>One layer of a sound in the making. Every verb changes the wave itself and gives it back, so that verbs chain.</summary>
public sealed partial class Wave(double seconds)
{
    const double Rate = Sound.SampleRate;

    internal float[] Samples { get; } = new float[Math.Max(1, (int)Math.Round(seconds * Rate))];

    internal float Peak
    {
        get
        {
            var peak = float.Epsilon;
            foreach (var sample in Samples)
                peak = Math.Max(peak, Math.Abs(sample));
            return peak;
        }
    }

    /// <summary>Mixes in another wave, whose peak becomes <paramref name="level"/> times this one's. This wave keeps its length.</summary>
    public Wave With(Wave other, double level)
    {
        var gain = (float)level * Peak / other.Peak;
        for (var i = 0; i < Math.Min(Samples.Length, other.Samples.Length); i++)
            Samples[i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Makes the loudness follow a curve.</summary>
    public Wave Shape(Curve loudness) => Scale(time => loudness.At(time / seconds));

    /// <summary>Fades in and out over so many seconds.</summary>
    public Wave Fade(double rise, double fall) => Scale(time => Ease(time / rise) * Ease((seconds - time) / fall));

    /// <summary>Grows to its loudest at a fraction of the way, and dies away again.</summary>
    public Wave Swell(double peakAt = 0.5) => Fade(seconds * peakAt, seconds * (1 - peakAt));

    /// <summary>Starts at once and dies away like something struck; a higher <paramref name="steepness"/> is drier.</summary>
    public Wave Decay(double steepness = 5) =>
        Scale(time => Math.Exp(-steepness * time / seconds) * Ease(time / 0.001) * Ease((1 - time / seconds) * 5));

    /// <summary>Pulses evenly, so many times a second.</summary>
    public Wave Tremolo(double rate, double depth = 1) => Scale(time => 1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * rate * time)));

    /// <summary>Wavers at random, about so many times a second: gusts when slow, rustling when fast.</summary>
    public Wave Flutter(double rate, double depth = 1)
    {
        var dice = new Dice(Samples.Length + (int)(rate * 100));
        var dips = Enumerable.Range(0, (int)(seconds * rate) + 2).Select(_ => 1 - depth * Math.Sqrt(dice.Between(0, 1)));
        return Shape([.. dips]);
    }

    /// <summary>Squashes the peaks, which thickens a sound; 1 is gentle and 5 is gritty.</summary>
    public Wave Drive(double amount)
    {
        var gain = (float)amount / Peak;
        foreach (ref var sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * gain);
        return this;
    }

    static double Ease(double x) => x >= 1 ? 1 : x <= 0 ? 0 : x * x * (3 - 2 * x);

    // Envelopes are slow beside the samples, so they are worked out once a block and joined by straight lines.
    Wave Scale(Func<double, double> gainAt)
    {
        const int Block = 16;
        var gain = (float)gainAt(0);
        for (var start = 0; start < Samples.Length; start += Block)
        {
            var end = Math.Min(start + Block, Samples.Length);
            var step = ((float)gainAt(end / Rate) - gain) / (end - start);
            for (var i = start; i < end; i++, gain += step)
                Samples[i] *= gain;
        }

        return this;
    }
}
