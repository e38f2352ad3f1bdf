namespace Quibblix.Game.Core;

/// <summary>Repeats a sound on a channel of its own, every few lengths of that sound. It never starts if sound is muted.</summary>
public sealed class LoopAudioWithGap(Sound sound, float volume = 1) : Component
{
    /// <summary>Lengths of the sound from one start to the next.</summary>
    public int gap { get; init => field = value == 0 ? 1 : value; } = 1;

    /// <summary>Whether each gap is drawn from <see cref="minGap"/> up to, but not including, <see cref="maxGap"/>.</summary>
    public bool isRandomiz { get; init; }

    public int minGap { get; init => field = value == 0 ? 1 : value; } = 2;
    public int maxGap { get; init => field = value == 0 ? 2 : value; } = 1;

    public Channel audioSource { get; } = new(App.Device.Mixer) { Sound = sound, Volume = volume };

    protected override void Begin()
    {
        if (!DataManager.isMuteSound)
            Run(Cycle());
    }

    protected override void SwitchedOff() => audioSource.Stop();

    IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            yield return Wait.Seconds(sound.Length * (isRandomiz ? Device.Dice.Roll(minGap, maxGap) : gap));
            if (!DataManager.isLevelSucessActive && !DataManager.isMuteSound)
                audioSource.Play();
        }
    }
}
