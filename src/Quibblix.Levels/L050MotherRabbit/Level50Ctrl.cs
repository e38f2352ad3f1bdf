namespace Quibblix.Levels.L050;

/// <summary>
/// Lifted by her ear, the mother rabbit shows the baby that was behind her all along; set down again, she is happy. Her call is the
/// question sound, on every second loop of her search, until she is lifted.
/// </summary>
sealed class Level50Ctrl : LevelScript
{
    public required AlphaVideoPlayer Baby, Mother1, Mother2, Mother3;
    public required Node QMarkVfx, YeahVfx;
    public required Sound MotherSound1, BabySound;

    /// <summary>The ear is held after a long press; it has been moved since.</summary>
    public bool longpress, Drag;

    bool OneTime1 = true, OneTime2 = true, AnsSoundActive;

    // Her call plays on the first, third, fifth… loop, and not at all once she has been lifted.
    protected override void Wake()
    {
        (QMarkVfx.Active, YeahVfx.Active) = (true, false);
        RepeatSoundWith(Mother1, everyLoops: 2, MotherSound1, until: () => AnsSoundActive);
    }

    /// <summary>The ears, held after their long press, have moved: she is lifted.</summary>
    public void Lift()
    {
        Drag = true;
        if (!longpress || !OneTime1)
            return;
        OneTime1 = false;
        SwapTo(Mother2, [Mother1], LagForVid3);
    }

    /// <summary>The ears are let go after moving: she is set down.</summary>
    public void SetDown()
    {
        if (!OneTime2)
            return;
        OneTime2 = false;
        Complete();
    }

    void LagForVid3()
    {
        AnsSoundActive = true;
        QMarkVfx.Active = false;
        ShowAnim();
    }

    void ShowAnim()
    {
        Baby.Play();
        Baby.Shown = true;
        BbSound();
        After(1, () => YeahVfx.Active = true);
    }

    void BbSound() => Audio.PlaySoundLevel2(BabySound, 0.5f);

    void Complete()
    {
        IsCompleted = true;
        SwapTo(Mother3, [Mother2], () => Finish(tickAfter: 2, completeAfter: 1));
    }
}
