namespace Quibblix.Game.Core;

/// <summary>The game's one sound service: the music, the named interface sounds, and the channels of levels and panels.</summary>
/// <remarks>Give it a node of its own: that node leaves its scene, to last for the whole run.</remarks>
public sealed partial class SoundManager : Component
{
    /// <summary>The music channel's volume in normal play.</summary>
    public const float MusicVolume = 0.45f;

    public static SoundManager instance { get; private set; } = null!;

    /// <summary>While this is active, level sounds wait for it to hide.</summary>
    public required Node loadingPanel { get; init; }

    /// <summary>Whether a store panel is open, which silences "wrong" and its vibration.</summary>
    public Func<bool> IsStoreOpen { get; set; } = () => false;

    public Channel audioSourceMusic1 { get; } = new(App.Device.Mixer) { Loops = true, Sound = Music.Theme, Volume = MusicVolume };

    /// <summary>The channel of the named sounds.</summary>
    public Channel audioSourceSound1 { get; } = new(App.Device.Mixer);

    /// <summary>Plays "ButtonClick", "CloseButtonClick", "Scroll", "Toggled", "clap", "right" or "wrong", which also vibrates.</summary>
    public void PlaySound(string str)
    {
        if ((str == "wrong" && IsStoreOpen()) || (str == "Scroll" && audioSourceSound1.IsPlaying))
            return;
        if (!DataManager.isMuteSound && Named(str) is var (sound, volume))
            audioSourceSound1.Play(sound, volume);
        if (str == "wrong")
            Vibrator.Vibrate();
    }

    /// <summary>Starts the music, unless it is muted or already playing.</summary>
    public void PlayMusic()
    {
        if (!DataManager.isMuteMusic && !IsMusicPlaying())
            audioSourceMusic1.Play();
    }

    public void StopMusic() => audioSourceMusic1.Stop();

    public bool IsMusicPlaying() => audioSourceMusic1.IsPlaying;

    /// <summary>Makes the music follow its setting.</summary>
    public void UpdateBgMusic()
    {
        if (DataManager.isMuteMusic)
            StopMusic();
        else
            PlayMusic();
    }

    protected override void Wake()
    {
        // A manager on another stage is left over from an earlier start in the same process.
        if (instance is { Node.IsDiscarded: false } && instance.Stage == Stage)
        {
            Node.Discard();
            return;
        }

        instance = this;
        Stage.Scenes.Keep(Node);
        Device.Mixer.Prepare(InterfaceSounds.ButtonClick, InterfaceSounds.Right, InterfaceSounds.Wrong, InterfaceSounds.Clap,
            Music.Success);
    }

    static (Sound Sound, float Volume)? Named(string name) => name switch
    {
        "ButtonClick" => (InterfaceSounds.ButtonClick, 1),
        "CloseButtonClick" => (InterfaceSounds.CloseButtonClick, 0.5f),
        "Scroll" => (InterfaceSounds.Scroll, 1),
        "Toggled" => (InterfaceSounds.Toggled, 1),
        "clap" => (InterfaceSounds.Clap, 0.4f),
        "right" => (InterfaceSounds.Right, 0.7f),
        "wrong" => (InterfaceSounds.Wrong, 0.5f),
        _ => null,
    };
}
