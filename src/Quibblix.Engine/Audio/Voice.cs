namespace Quibblix.Engine;

/// <summary>One playing of a sound. It outlives its channel's stop by a few milliseconds, in which it fades out.</summary>
sealed class Voice
{
    const int RampSamples = Sound.SampleRate / 100;

    Sound? sound;
    short[]? samples;
    int position;
    float gain;
    bool isReleased;

    /// <summary>The channel this voice sounds for; null while the voice is free.</summary>
    public Channel? Channel { get; private set; }

    public void Start(Channel channel, Sound sound) => (Channel, this.sound, position, gain, isReleased) = (channel, sound, 0, 0, false);

    public void Release()
    {
        isReleased = true;
        if (samples is null)
            Free();
    }

    public void MixInto(Span<float> buffer, float master, SoundCache cache)
    {
        if (Channel is null || sound is null)
            return;

        var target = isReleased ? 0 : Channel.Volume * master;
        if (samples is null)
        {
            if ((samples = cache.Find(sound)) is null)
                return;
            // Other sounds fade in by themselves, and a ramp would blunt their attack.
            gain = sound.IsSeamless ? 0 : target;
        }

        var fadesAtEnd = sound.IsSeamless && !Channel.Loops;
        foreach (ref var mixed in buffer)
        {
            gain += Math.Clamp(target - gain, -1f / RampSamples, 1f / RampSamples);
            var fade = fadesAtEnd ? Math.Min(1, (samples.Length - position) / (8f * RampSamples)) : 1;
            mixed += samples[position] * gain * fade / short.MaxValue;
            position = (position + 1) % samples.Length;
            if ((position == 0 && !Channel.Loops) || (isReleased && gain == 0))
            {
                Free();
                return;
            }
        }
    }

    void Free() => (Channel, sound, samples) = (null, null, null);
}
