namespace Quibblix.Game.Core;

// The five channels of a level. They are silent while sound is muted or a panel owns the screen.
public sealed partial class SoundManager
{
    readonly Dictionary<Channel, Job> waitingForLoading = [];

    public Channel audioSourceLevel { get; } = new(App.Device.Mixer);
    public Channel audioSourceLevel2 { get; } = new(App.Device.Mixer);
    public Channel audioSourceLevel3 { get; } = new(App.Device.Mixer);
    public Channel audioSourceLoop { get; } = new(App.Device.Mixer) { Loops = true };
    public Channel audioSourceLoop2 { get; } = new(App.Device.Mixer) { Loops = true };

    static bool IsLevelSilenced => DataManager.isMuteSound || DataManager.isLevelSucessActive;

    Channel[] LevelChannels => field ??= [audioSourceLevel, audioSourceLevel2, audioSourceLevel3, audioSourceLoop, audioSourceLoop2];

    /// <summary>The channel of question sounds and most others. Like channel 2 and the loops, it waits for the loading panel.</summary>
    public void PlaySoundLevel1(Sound? audClip, float volume) => PlayOnceLoaded(audioSourceLevel, audClip, volume);

    public void PlaySoundLevel2(Sound? audClip, float volume) => PlayOnceLoaded(audioSourceLevel2, audClip, volume);

    /// <summary>The channel of drags and effects. It plays at once, even under the loading panel.</summary>
    public void PlaySoundLevel3(Sound? audClip, float volume)
    {
        if (!IsLevelSilenced)
            audioSourceLevel3.Play(audClip, volume);
    }

    public void PlaySoundLoop(Sound? audClip, float volume) => PlayOnceLoaded(audioSourceLoop, audClip, volume);

    public void PlaySoundLoop2(Sound? audClip, float volume) => PlayOnceLoaded(audioSourceLoop2, audClip, volume);

    public void StopSoundLevel1() => audioSourceLevel.Stop();

    public void StopSoundLevel2() => audioSourceLevel2.Stop();

    public void StopSoundLevel3() => audioSourceLevel3.Stop();

    /// <summary>Stops the first loop and, unlike the other stops, removes its sound.</summary>
    public void StopSoundLoop() => audioSourceLoop.Sound = null;

    public void StopSoundLoop2() => audioSourceLoop2.Stop();

    /// <summary>Switches the level's channels on or off, and the panels' channels to the opposite.</summary>
    public void EnDisableLevelAudio(bool bol)
    {
        foreach (var channel in LevelChannels)
        {
            // A loop that a panel interrupted comes back, unless sound was muted meanwhile.
            if (DataManager.isMuteSound)
                channel.Stop();
            channel.IsEnabled = bol;
        }

        EnDisableLayoutAudio(!bol);
    }

    /// <summary>Stops the level's channels and removes their sounds.</summary>
    public void ClearLevelAudio()
    {
        foreach (var channel in LevelChannels)
            channel.Sound = null;
    }

    void PlayOnceLoaded(Channel channel, Sound? sound, float volume)
    {
        if (IsLevelSilenced)
            return;
        if (!loadingPanel.Active)
        {
            channel.Play(sound, volume);
            return;
        }

        if (sound is not null)
            Device.Mixer.Prepare(sound);
        waitingForLoading.GetValueOrDefault(channel)?.Cancel();
        waitingForLoading[channel] = Run(WaitForLoading(channel, sound, volume));
    }

    IEnumerable<Wait> WaitForLoading(Channel channel, Sound? sound, float volume)
    {
        yield return Wait.Until(() => !loadingPanel.Active);
        PlayOnceLoaded(channel, sound, volume);

        // The clips have been running under the panel; starting them again keeps them in time with the sound.
        foreach (var player in Stage.FindAll<ClipPlayer>().Where(player => player.Node.Find<ClipPicture>() is { Enabled: true }))
            player.Seek(0);
    }
}
