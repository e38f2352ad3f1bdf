namespace Quibblix.Engine;

/// <summary>The waves that recipes start from. Lengths are in seconds and pitches in hertz.</summary>
public static partial class Synth
{
    const double Rate = Sound.SampleRate;

    /// <summary>A pure tone. Its pitch swings by the fraction <paramref name="vibrato"/>, <paramref name="rate"/> times a second.</summary>
    public static Wave Sine(double seconds, Curve pitch, double vibrato = 0, double rate = 6) =>
        Oscillate(seconds, pitch, vibrato, rate, (phase, _) => Math.Sin(Math.Tau * phase));

    /// <summary>A bright, buzzing tone, to be filtered.</summary>
    public static Wave Saw(double seconds, Curve pitch, double vibrato = 0, double rate = 6) =>
        Oscillate(seconds, pitch, vibrato, rate, SawAt);

    /// <summary>A hollow, reedy tone.</summary>
    public static Wave Square(double seconds, Curve pitch, double vibrato = 0, double rate = 6) =>
        Oscillate(seconds, pitch, vibrato, rate, (phase, step) => SawAt(phase, step) - SawAt((phase + 0.5) % 1, step));

    /// <summary>White noise. It is seeded by its length, so repeats differ only if their lengths do.</summary>
    public static Wave Noise(double seconds)
    {
        var wave = new Wave(seconds);
        var dice = new Dice(wave.Samples.Length);
        foreach (ref var sample in wave.Samples.AsSpan())
            sample = dice.Between(-1, 1);
        return wave;
    }

    /// <summary>Noise around a frequency: air, water, friction.</summary>
    public static Wave Hiss(double seconds, Curve centre, double resonance = 1) =>
        Noise(seconds).BandPass(centre, resonance).LowPass(centre * 2);

    /// <summary>Noise below a frequency: thunder, traffic, fire.</summary>
    public static Wave Rumble(double seconds, Curve top) => Noise(seconds).LowPass(top).HighPass(45);

    /// <summary>A very short burst of noise: the instant at which two things meet.</summary>
    public static Wave Tick(double centre, double seconds = 0.02) => Hiss(seconds, centre, 1.5).Decay();

    /// <summary>Something soft and heavy landing.</summary>
    public static Wave Thud(double pitch, double seconds = 0.2) =>
        Sine(seconds, [pitch * 1.9, pitch * 1.1, pitch, pitch * 0.9, pitch * 0.8]).Decay().With(Tick(pitch * 6, seconds / 4), 0.35);

    /// <summary>A bubble or a drop, whose pitch rises as it closes.</summary>
    public static Wave Droplet(double pitch, double seconds = 0.07) => Sine(seconds, [pitch, pitch * 1.25, pitch * 1.9]).Decay(3.5);

    /// <summary>Something sticking and slipping, so many times a second, on a body that rings at <paramref name="body"/>.</summary>
    public static Wave Rasp(double seconds, Curve slips, Curve body) =>
        Saw(seconds, slips, 0.04, 13).HighPass(body).BandPass(body, 6).With(Saw(seconds, slips, 0.04, 13).BandPass(body * 2.3, 8), 0.5);

    /// <summary>A falling ramp with its edge rounded, which keeps high notes from aliasing.</summary>
    internal static double SawAt(double phase, double step)
    {
        double after = 1 - phase / step, before = 1 - (1 - phase) / step;
        return 1 - 2 * phase - (after > 0 ? after * after : 0) + (before > 0 ? before * before : 0);
    }

    static Wave Oscillate(double seconds, Curve pitch, double vibrato, double rate, Func<double, double, double> shape)
    {
        var wave = new Wave(seconds);
        var samples = wave.Samples;
        double phase = 0, step = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % 8 == 0)
                step = pitch.At((double)i / samples.Length) * (1 + vibrato * Math.Sin(Math.Tau * rate * i / Rate)) / Rate;
            samples[i] = (float)shape(phase, step);
            phase += step;
            phase -= (int)phase;
        }

        return wave;
    }
}
