/*
 * Moves the boy for the whole level: each door frightens him as it opens, and the touched lion
 * brings the ending.
 */
namespace Quibblix.Levels.L025;

/// <summary>The boy who has to choose, and the ending.</summary>
sealed class Level25Ctrl : LevelScript
{
    static readonly Motion Fright = Motion.Lasting(2).Play("", Moves.Startle, to: 0.6).Play("", Moves.Tremble, 0.6);

    public required Node boy;

    public void Frighten() => boy.Perform(Fright);

    public void DoneParticularLevel()
    {
        IsCompleted = true;
        Device.Preferences.Remove("Condition33Cheak");
        // The fright lasts 2 seconds and the lion can be touched after 0.4, so it may still be
        // running.
        boy.StopPerforming(Fright);
        boy.Perform(ThreeDoorsClips.Relieved, holds: true);
        Finish(tickAfter: 2, completeAfter: 1);
    }
}
