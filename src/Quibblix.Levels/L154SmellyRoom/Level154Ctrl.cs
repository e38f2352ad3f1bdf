namespace Quibblix.Levels.L154;

/// <summary>The room smells, and the dog stands very still with one paw down. A double tap on that paw, once zoomed in, lifts it.</summary>
sealed class Level154Ctrl : LevelScript
{
    /// <summary>The dog waiting, whose loops pace the question sound, and the answer that lifts its paw.</summary>
    public required AlphaVideoPlayer Dog, Video;

    /// <summary>The green haze that fills the room after the answer.</summary>
    public required Node Vfx;

    public required Node girl;
    public required Sound QusSound, AnsSound;

    bool stopqussound;

    protected override void Wake() => RepeatSoundWith(Dog, everyLoops: 3, QusSound, until: () => stopqussound);

    /// <summary>The double tap on the paw.</summary>
    public void Complete()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        SwapTo(Video, [Dog], () =>
        {
            After(1.5, VfxFn);
            AnsSoundFn();
            girl.Perform(SmellyRoomClips.Reeling, holds: true);
            Finish(tickAfter: 5, completeAfter: 1);
        });
    }

    void VfxFn() => Vfx.Active = true;

    void AnsSoundFn()
    {
        stopqussound = true;
        Audio.PlaySoundLevel1(AnsSound, 1);
    }
}
