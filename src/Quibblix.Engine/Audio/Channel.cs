namespace Quibblix.Engine;

/// <summary>Plays one sound at a time. What it reports follows the step clock, whether or not anything can be heard.</summary>
public sealed class Channel(Mixer mixer)
{
    float remaining;
    bool wasInterrupted;

    /// <summary>What <see cref="Play()"/> plays. Changing it stops the channel.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>A linear gain from 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Whether the sound starts again when it ends.</summary>
    public bool Loops { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>A channel that is switched off plays nothing. A loop that this cut off starts again when it is switched on.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!value)
            {
                var wasLooping = IsPlaying && Loops;
                Stop();
                wasInterrupted = wasLooping;
            }
            else if (wasInterrupted)
                Play();
        }
    } = true;

    /// <summary>Sets the sound and the volume, and plays.</summary>
    public void Play(Sound? sound, float volume = 1)
    {
        Stop();
        Sound = sound;
        Volume = volume;
        Play();
    }

    /// <summary>Plays the sound from its beginning, cutting off what was playing.</summary>
    public void Play()
    {
        Stop();
        if (!IsEnabled || Sound is null)
            return;
        IsPlaying = true;
        remaining = Sound.Length;
        mixer.Start(this, Sound);
    }

    /// <summary>Stops playing; the sound stays assigned.</summary>
    public void Stop()
    {
        wasInterrupted = false;
        IsPlaying = false;
        mixer.Stop(this);
    }

    internal void Advance(float seconds)
    {
        remaining -= seconds;
        IsPlaying &= Loops || remaining > 0;
    }
}
