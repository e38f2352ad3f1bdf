/*
 * Starts the looping lullaby and the baby's chatter when their videos load; DragDoll calls
 * Complete once the teddy is let go, which replaces them with a gasp and crying and finishes the
 * level.
 */
namespace Quibblix.Levels.L027;

/// <summary>The voices of the baby and his mother, and the ending.</summary>
sealed class Level27Ctrl : LevelScript
{
    public required AlphaVideoPlayer women, BabyVideo1;

    Job? chatter;

    public void Complete()
    {
        MomActive2();
        BabyActive2();
        IsCompleted = true;
        Finish(tickAfter: 3, completeAfter: 1);
    }

    protected override void Wake()
    {
        women.videoLoaded += MomActive1;
        BabyVideo1.videoLoaded += BabyActive1;
    }

    static void MomActive1() => Audio.PlaySoundLoop(Sounds.Lullaby, 0.4f);

    static void MomActive2()
    {
        Audio.StopSoundLoop();
        Audio.PlaySoundLevel1(Sounds.Woman.Gasp, 1);
    }

    void BabyActive1() => chatter = RepeatSound(Sounds.Baby.Chatter, 0, 3 * BabyVideo1.GetDurationSec, 0.5f);

    void BabyActive2()
    {
        // Null until the baby's video has loaded, so a teddy dropped before then has no chatter to
        // cancel.
        chatter?.Cancel();
        Audio.PlaySoundLevel2(Sounds.Baby.Cry, 0.5f);
    }
}
