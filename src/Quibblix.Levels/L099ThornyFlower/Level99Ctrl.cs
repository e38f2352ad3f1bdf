namespace Quibblix.Levels.L099;

/// <summary>Waits for the shears to come into the cutting area at the stem; then the answer plays and the level is won.</summary>
sealed class Level99Ctrl : LevelScript
{
    const int CallsPerSound = 4;

    /// <summary>Emma looking up at the flower, and Emma with it.</summary>
    public required AlphaVideoPlayer Char1, Char2;

    public required Node Cutter;
    public required Sound girlIdleAudio1, girlAudio2;

    /// <summary>The cutting area at the stem.</summary>
    public required ContactWatch cuttingArea;

    /// <summary>A rock or the bush has been held: from then on every rock and the bush can be dragged.</summary>
    public bool isCaplongpress;

    bool iscollision, once;
    int soundLoop;

    protected override void Wake()
    {
        Char1.videoLoopReached += QusSound1;
        cuttingArea.Began += _ => Cut();
    }

    protected override void Begin()
    {
        Char1.Node.Active = Char2.Node.Active = true;
        Audio.PlaySoundLoop2(Sounds.Meadow, 0.3f);
    }

    void Cut()
    {
        if (iscollision || once)
            return;
        once = true;
        SwapTo(Char2, [Char1], LagForVid);
    }

    /// <summary>The question sound, at each loop of her waiting: on the first of every four, and never under the loading panel.</summary>
    public void QusSound1()
    {
        if (IsLoading || iscollision)
            return;
        if (soundLoop == 0)
            Audio.PlaySoundLevel1(girlIdleAudio1, 0.8f);
        soundLoop = (soundLoop + 1) % CallsPerSound;
    }

    // Once the answer's first frames are there: the shears in it take the place of the real ones.
    void LagForVid()
    {
        Cutter.Active = false;
        Audio.StopSoundLoop();
        Audio.PlaySoundLevel1(girlAudio2, 1);
        iscollision = true;
        IsCompleted = true;
        Finish(tickAfter: 3.5, completeAfter: 1);
    }
}
