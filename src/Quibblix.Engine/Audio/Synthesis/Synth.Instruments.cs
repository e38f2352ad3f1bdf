namespace Quibblix.Engine;

/// <summary>Plays one note. Struck instruments ring on for longer than they are asked to.</summary>
public delegate Wave Instrument(double pitch, double seconds);

public static partial class Synth
{
    /// <summary>Something struck: each mode rings at a multiple of the pitch, with a gain, for a fraction of the length.</summary>
    public static Wave Struck(double seconds, double pitch, params ReadOnlySpan<(double Multiple, double Gain, double Life)> modes)
    {
        var wave = new Wave(seconds);
        var samples = wave.Samples;
        foreach (var (multiple, gain, life) in modes)
        {
            var angle = Math.Tau * pitch * multiple / Rate;
            if (angle > 0.8 * Math.PI)
                continue;
            var damping = Math.Exp(-5 / (life * samples.Length));
            double pull = 2 * damping * Math.Cos(angle), drag = damping * damping, now = gain * Math.Sin(angle), last = 0;
            for (var i = 0; i < Math.Min(samples.Length, 2 * life * samples.Length); i++)
            {
                samples[i] += (float)last;
                (last, now) = (now, pull * now - drag * last);
            }
        }

        return wave.Fade(0.0015, seconds / 5);
    }

    /// <summary>A knock on wood or plastic.</summary>
    public static Wave Wood(double pitch, double seconds = 0.09) =>
        Struck(seconds, pitch, (1, 1, 1), (1.58, 0.45, 0.6), (2.57, 0.35, 0.4), (4.1, 0.15, 0.25)).With(Tick(pitch * 3, 0.012), 0.3);

    /// <summary>A clink or a clang, by its pitch.</summary>
    public static Wave Metal(double pitch, double seconds = 0.4) =>
        Struck(seconds, pitch, (1, 1, 1), (1.47, 0.6, 0.8), (2.09, 0.5, 0.6), (2.76, 0.4, 0.5), (3.9, 0.2, 0.3), (5.4, 0.1, 0.2));

    public static Wave Bell(double pitch, double seconds) =>
        Struck(seconds + 0.8, pitch, (1, 1, 1), (1.003, 0.3, 1), (2, 0.3, 0.6), (3.01, 0.12, 0.35), (4.2, 0.08, 0.15));

    public static Wave MusicBox(double pitch, double seconds) =>
        Struck(seconds + 0.6, pitch, (1, 1, 1), (2, 0.12, 0.5), (5.95, 0.06, 0.1));

    public static Wave Marimba(double pitch, double seconds) =>
        Struck(seconds / 2 + 0.4, pitch, (1, 1, 1), (2, 0.06, 0.5), (4, 0.25, 0.22), (9.9, 0.05, 0.07));

    /// <summary>A nylon string.</summary>
    public static Wave Pluck(double pitch, double seconds) =>
        Struck(seconds + 0.4, pitch, (1, 1, 1), (2, 0.55, 0.6), (3, 0.3, 0.4), (4, 0.14, 0.28), (5, 0.06, 0.2), (7, 0.04, 0.1));

    public static Wave Bass(double pitch, double seconds) =>
        Struck(seconds + 0.3, pitch, (1, 1, 1.5), (2, 0.6, 0.9), (3, 0.25, 0.5), (4, 0.1, 0.3)).Fade(0.008, 0.1);

    public static Wave Flute(double pitch, double seconds) =>
        Sine(seconds + 0.05, pitch, 0.004, 5).With(Sine(seconds + 0.05, pitch * 2, 0.004, 5), 0.16)
            .With(Hiss(seconds + 0.05, pitch * 2, 4), 0.05).Shape([1, 0.9, 0.7]).Fade(0.04, 0.1);

    public static Wave Brass(double pitch, double seconds) =>
        Saw(seconds + 0.04, pitch, 0.004).LowPass([pitch * 2, pitch * 4.5, pitch * 3.5, pitch * 3, pitch * 2]).Fade(0.02, 0.07);

    /// <summary>A soft, slow wash for holding chords.</summary>
    public static Wave Pad(double pitch, double seconds) =>
        Saw(seconds + 0.5, pitch * 0.998).With(Saw(seconds + 0.5, pitch * 1.002), 0.6).LowPass(pitch * 1.8).Fade(0.4, 0.6);

    /// <summary>The pitch of a note such as "C4", "F#5" or "Bb3".</summary>
    public static double Note(string name)
    {
        var semitone = "C.D.EF.G.A.B".IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        if (name[0] is < 'A' or > 'G' || !char.IsAsciiDigit(name[^1]))
            throw new FormatException($"\"{name}\" is not a note.");
        return 440 * Math.Pow(2, name[^1] - '4' + (semitone - 9) / 12.0);
    }
}
