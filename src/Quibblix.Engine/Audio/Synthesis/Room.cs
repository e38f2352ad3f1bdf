namespace Quibblix.Engine;

/// <summary>Reverberation: four echoes of unrelated lengths that feed one another, losing treble on each pass.</summary>
sealed class Room(double seconds)
{
    static readonly int[] Delays = [743, 1097, 1381, 1777];

    readonly float[][] lines = Array.ConvertAll(Delays, delay => new float[delay]);
    readonly float[] feedback = Array.ConvertAll(Delays, delay => (float)Math.Pow(0.001, delay / (seconds * Sound.SampleRate)));
    readonly float[] echoes = new float[Delays.Length];
    int time;

    /// <summary>Takes the next sample and gives what the room sends back.</summary>
    public float Answer(float sample)
    {
        var sum = 0f;
        for (var n = 0; n < lines.Length; n++)
            sum += echoes[n] += 0.55f * (lines[n][time % lines[n].Length] - echoes[n]);
        // The tiny offset keeps a dying tail out of the denormal numbers, which are very slow.
        for (var n = 0; n < lines.Length; n++)
            lines[n][time % lines[n].Length] = sample + (echoes[n] - sum / 2) * feedback[n] + 1e-12f;
        time++;
        return (echoes[0] - echoes[1] + echoes[2] - echoes[3]) / 2;
    }
}
