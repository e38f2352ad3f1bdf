namespace Quibblix.Game.Core;

/// <summary>Repeats a sound on level channel 1, from the first frame of the level's clip until the level is solved.</summary>
public sealed class SoundLoopCtrl : Component
{
    public required Sound soundLoop { get; init; }

    /// <summary>Half the seconds between two sounds.</summary>
    public int loopInterval { get; init; } = 1;

    /// <summary>Seconds before the first sound.</summary>
    public int startDelay { get; init; }

    /// <summary>Starts repeating. Each call adds a repetition of its own; <c>Cancel(PlaySound)</c> ends them all.</summary>
    public void FirstFrameLoaded() => Every(startDelay, 2 * loopInterval, PlaySound);

    public void PlaySound()
    {
        if (!DataManager.isCompleted && !DataManager.isOtherAudioPlaying)
            SoundManager.instance.PlaySoundLevel1(soundLoop, 1);
    }

    protected override void Begin() => DataManager.isOtherAudioPlaying = false;
}
