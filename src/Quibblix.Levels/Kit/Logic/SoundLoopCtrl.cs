namespace Quibblix.Levels.Kit;

/// <summary>Repeats a sound on level channel 1, from the first frame of the level's clip until the level is solved.</summary>
public sealed class SoundLoopCtrl : LevelScript
{
    public required Sound SoundLoop { get; init; }

    /// <summary>Half the seconds between two sounds.</summary>
    public int LoopInterval { get; init; } = 1;

    /// <summary>Seconds before the first sound.</summary>
    public int StartDelay { get; init; }

    /// <summary>While set, a repetition skips its turn: a sound of the level's own is playing.</summary>
    public bool OtherSoundPlaying { get; set; }

    /// <summary>Starts repeating. Each call adds a repetition of its own; <c>Cancel(PlaySound)</c> ends them all.</summary>
    public void FirstFrameLoaded() => Every(StartDelay, 2 * LoopInterval, PlaySound);

    public void PlaySound()
    {
        if (!IsCompleted && !OtherSoundPlaying)
            Audio.PlaySoundLevel1(SoundLoop, 1);
    }
}
