namespace Quibblix.Levels.Kit;

/// <summary>Words for a level's motions and videos.</summary>
public static class ClipWords
{
    /// <summary>Plays a sound at a time of the motion, on level channel 1, 2 or 3.</summary>
    public static Motion CueSound(this Motion motion, double time, Sound sound, float volume = 1, int channel = 2) =>
        motion.Cue(time, channel switch
        {
            1 => () => LevelSound.Audio.PlaySoundLevel1(sound, volume),
            2 => () => LevelSound.Audio.PlaySoundLevel2(sound, volume),
            3 => () => LevelSound.Audio.PlaySoundLevel3(sound, volume),
            _ => throw new ArgumentOutOfRangeException(nameof(channel)),
        });

    /// <summary>The whole cast of a video that has been prepared, for a reaction.</summary>
    public static Node Figure(this AlphaVideoPlayer video) => video.videoPlayer.Cast!;

    /// <summary>One named part of that cast.</summary>
    public static Node Figure(this AlphaVideoPlayer video, string name) => video.Figure()[name];
}
