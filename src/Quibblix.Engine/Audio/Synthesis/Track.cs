namespace Quibblix.Engine;

/// <summary>The silence that a recipe fills.</summary>
public sealed partial class Track
{
    readonly Dice dice = new(1);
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

    /// <summary>Seeded chance, so that a sound comes out the same every time.</summary>
    public double Between(double least, double most) => dice.Between((float)least, (float)most);

    /// <summary>Mixes in a wave at the beginning.</summary>
    public Track Add(Wave wave, double level = 1) => Add(0, wave, level);

    /// <summary>Mixes in a wave with its peak at <paramref name="level"/>. Past the end it is cut, or in a loop comes round.</summary>
    public Track Add(double at, Wave wave, double level = 1)
    {
        var (source, target, gain) = (wave.Samples, Samples, (float)level / wave.Peak);
        var start = Math.Max(0, (int)Math.Round(at * Sound.SampleRate));
        var count = wraps ? source.Length : Math.Min(source.Length, target.Length - start);
        for (var i = 0; i < count; i++)
            target[(start + i) % target.Length] += source[i] * gain;
        return this;
    }

    /// <summary>Adds waves at even intervals, each made from its number. Their level follows a curve from the first to the last.</summary>
    public Track Repeat(int count, double every, Func<int, Wave> make, Curve? level = null, double from = 0)
    {
        for (var i = 0; i < count; i++)
            Add(from + i * every, make(i), level?.At(i / Math.Max(1.0, count - 1)) ?? 1);
        return this;
    }

    /// <summary>Adds waves at random between two times, some softer than others. Their level follows a curve over that span.</summary>
    public Track Scatter(int count, double from, double to, Func<Wave> make, Curve? level = null)
    {
        for (var i = 0; i < count; i++)
        {
            var progress = (i + Between(0, 1)) / count;
            Add(from + (to - from) * progress, make(), Between(0.35, 1) * (level?.At(progress) ?? 1));
        }

        return this;
    }

    /// <summary>Lays an unbroken wave under a whole loop. It is made a little too long, and its two ends are blended.</summary>
    public Track Bed(Func<double, Wave> makeForSeconds, double level = 1)
    {
        var wave = makeForSeconds(Seconds + Math.Min(0.5, Seconds / 8));
        var overlap = wave.Samples.Length - Samples.Length;
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            wave.Samples[i] *= rising;
            wave.Samples[Samples.Length + i] *= falling;
        }

        return Add(wave, level);
    }
}
