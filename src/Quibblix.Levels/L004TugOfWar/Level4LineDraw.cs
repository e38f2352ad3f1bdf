/*
 * Repeats the straining sound from the start, then cheers and finishes the level when
 * DoneParticularLevel is called.
 */
namespace Quibblix.Levels.L004;

/// <summary>The level's sounds and its ending.</summary>
sealed class Level4LineDraw : LevelScript
{
    public required AlphaVideoPlayer QueVid;

    public void DoneParticularLevel()
    {
        Audio.PlaySoundLevel1(Sounds.Child.Cheer, 1);
        After(2.5, Audio.StopSoundLevel1);
        Finish(tickAfter: 2.5, completeAfter: 1);
    }

    /// <summary>
    /// The period follows the clip: a clip of 1.8 seconds gives a sound every 10.8 seconds.
    /// </summary>
    protected override void Begin() => RepeatSound(Sounds.Child.Effort, first: 0, period: 6 * QueVid.GetDurationSec);
}
