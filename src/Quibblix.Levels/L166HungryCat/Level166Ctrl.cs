namespace Quibblix.Levels.L166;

/// <summary>
/// Dad and son guard their burger from the hungry cat. A dish smashed on the floor turns their heads; while they fuss over the
/// pieces, the burger can go to the cat.
/// </summary>
sealed class Level166Ctrl : LevelScript
{
    /// <summary>The family's first picture, whose length paces the sounds that repeat.</summary>
    public required AlphaVideoPlayer QueVid;

    /// <summary>A cover over the level once the burger is the cat's.</summary>
    public required Node Blocker;

    public required Sound QueAudio, LoopAudio;

    Job? repeating;
    bool isDone;

    protected override void Wake() => QueVid.videoLoaded += QueSound;

    /// <summary>The cat's mew, from the start, every four rounds of the family's picture.</summary>
    public void QueSound() => repeating ??= RepeatSound(QueAudio, 0.5, 4 * QueVid.GetDurationSec);

    /// <summary>The family's fussing, in place of the mew; called again, it starts again.</summary>
    public void LoopSound()
    {
        repeating?.Cancel();
        repeating = RepeatSound(LoopAudio, 0.5, 4 * QueVid.GetDurationSec);
    }

    /// <summary>The burger is on the cat's place: the level closes, once, and ends after the answer.</summary>
    public void LevelDone()
    {
        if (isDone)
            return;
        isDone = true;
        Blocker.Active = true;
        IsCompleted = true;
        Finish(tickAfter: 2.5, completeAfter: 1);
    }
}
