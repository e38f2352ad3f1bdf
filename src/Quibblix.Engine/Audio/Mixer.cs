namespace Quibblix.Engine;

/// <summary>Keeps time for the channels. Until a host calls <see cref="Connect"/> that is all, and nothing is synthesised.</summary>
public sealed class Mixer(MediaVolume volume, Action<string> log)
{
    readonly List<Channel> playing = new(16);
    SoundOutput? output;

    /// <summary>Raised whenever a channel starts a sound.</summary>
    public event Action<Sound>? Played;

    /// <summary>Opens the way to a sound device. Call it before the first step; dispose of the result when the device closes.</summary>
    public SoundOutput Connect()
    {
        output?.Dispose();
        return output = new SoundOutput(volume);
    }

    /// <summary>Has sounds synthesised in the background, so that they start without delay when they are first played.</summary>
    public void Prepare(params ReadOnlySpan<Sound> sounds)
    {
        foreach (var sound in sounds)
            output?.Cache.Request(sound, isUrgent: false);
    }

    internal void Start(Channel channel, Sound sound)
    {
        playing.Add(channel);
        output?.Start(channel, sound);
        Played?.Invoke(sound);
    }

    internal void Stop(Channel channel)
    {
        playing.Remove(channel);
        output?.Stop(channel);
    }

    internal void Advance(float seconds)
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            playing[i].Advance(seconds);
            // Its voice is left to run out by itself: the sound device is always a little behind the step clock.
            if (!playing[i].IsPlaying)
                playing.RemoveAt(i);
        }

        while (output is not null && output.Cache.Failures.TryDequeue(out var failure))
            log(failure);
    }
}
