using SDL;
using static SDL.SDL3;

namespace Quibblix.Desktop;

/// <summary>The sound device. A thread of its own keeps it fed from the mixer, so that a slow frame is never heard.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int BlockSamples = 256;

    // About 45 ms: more than a sound device takes at one gulp, and too little to notice as a delay.
    const int QueuedBytes = 8 * BlockSamples * sizeof(float);

    readonly SDL_AudioStream* stream;
    readonly SoundOutput output;
    readonly Thread feeder;
    readonly ManualResetEventSlim playing = new(true);
    volatile bool closing;

    Speaker(SDL_AudioStream* stream, SoundOutput output)
    {
        this.stream = stream;
        this.output = output;
        feeder = new(Feed) { Name = "Speaker", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Opens the system's usual device. Without one the game is played in silence, and this gives null.</summary>
    public static Speaker? Open(Device device)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new(stream, device.Mixer.Connect());

        device.Log($"sound: playing in silence: {SDL_GetError()}");
        return null;
    }

    /// <summary>Holds every sound where it is, or lets them go on.</summary>
    public void Pause(bool paused)
    {
        if (paused)
            playing.Reset();
        else
            playing.Set();
    }

    public void Dispose()
    {
        closing = true;
        playing.Set();
        feeder.Join();
        SDL_DestroyAudioStream(stream);
        output.Dispose();
    }

    void Feed()
    {
        var block = stackalloc float[BlockSamples];
        while (!closing)
        {
            while (SDL_GetAudioStreamQueued(stream) is >= 0 and < QueuedBytes)
            {
                output.Fill(new(block, BlockSamples));
                if (!SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float)))
                    break;
            }
            Thread.Sleep(4);
            playing.Wait();
        }
    }
}
