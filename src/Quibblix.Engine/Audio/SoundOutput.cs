namespace Quibblix.Engine;

/// <summary>The audible side of the mixer: a host's audio thread pulls mono samples from it at <see cref="Sound.SampleRate"/>.</summary>
public sealed class SoundOutput : IDisposable
{
    const int MostVoices = 32;
    const float Knee = 0.7f;

    readonly Lock gate = new();
    readonly Voice[] voices = [.. Enumerable.Range(0, MostVoices).Select(_ => new Voice())];
    readonly MediaVolume volume;

    internal SoundOutput(MediaVolume volume) => this.volume = volume;

    internal SoundCache Cache { get; } = new();

    /// <summary>Overwrites the buffer with the next samples, all within -1 to 1. Safe on any thread; never waits for synthesis.</summary>
    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        // Squared, so that the steps of the volume keys sound even; the top steps boost, which the limiter has room for.
        var level = (float)volume.Level / MediaVolume.Most;
        var master = 1.8f * level * level;
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(buffer, master, Cache);
        }

        foreach (ref var sample in buffer)
            sample = Limit(sample);
    }

    public void Dispose() => Cache.Dispose();

    internal void Start(Channel channel, Sound sound)
    {
        Cache.Request(sound, isUrgent: true);
        lock (gate)
            Array.Find(voices, voice => voice.Channel is null)?.Start(channel, sound);
    }

    internal void Stop(Channel channel)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Channel == channel)
                    voice.Release();
            }
        }
    }

    static float Limit(float sample)
    {
        var over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(over / (1 - Knee)), sample);
    }
}
