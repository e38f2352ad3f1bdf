namespace Quibblix.Game.Core;

// The three channels of panels and popups.
public sealed partial class SoundManager
{
    public Channel audioSourceLayout1 { get; } = new(App.Device.Mixer);
    public Channel audioSourceLayout2 { get; } = new(App.Device.Mixer);

    /// <summary>The channel of the success panel's music.</summary>
    public Channel audioSourceLayoutLoop1 { get; } = new(App.Device.Mixer) { Loops = true };

    public void PlaySoundLayout1(Sound? audClip, float volume) => PlayUnlessMuted(audioSourceLayout1, audClip, volume);

    public void PlaySoundLayout2(Sound? audClip, float volume) => PlayUnlessMuted(audioSourceLayout2, audClip, volume);

    public void PlaySoundLayoutLoop1(Sound? audClip, float volume) => PlayUnlessMuted(audioSourceLayoutLoop1, audClip, volume);

    public void StopSoundLayoutLoop1() => audioSourceLayoutLoop1.Stop();

    /// <summary>Switches the panels' channels on or off.</summary>
    public void EnDisableLayoutAudio(bool bol)
    {
        // Stopped, not merely interrupted: the success music must not come back with the next hint panel.
        if (!bol)
            StopSoundLayoutLoop1();
        audioSourceLayout1.IsEnabled = audioSourceLayout2.IsEnabled = audioSourceLayoutLoop1.IsEnabled = bol;
    }

    /// <summary>Stops the panels' channels and removes their sounds.</summary>
    public void ClearLayoutAudio() => audioSourceLayout1.Sound = audioSourceLayout2.Sound = audioSourceLayoutLoop1.Sound = null;

    static void PlayUnlessMuted(Channel channel, Sound? sound, float volume)
    {
        if (!DataManager.isMuteSound)
            channel.Play(sound, volume);
    }
}
