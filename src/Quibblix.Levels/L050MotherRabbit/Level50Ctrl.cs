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

    /// <summary>The ear is held after a long press; it has been moved since; it has been let go after moving.</summary>
    public static bool longpress, Drag, Placed;

    bool OneTime1 = true, OneTime2 = true, AnsSoundActive;
    int soundLoop;

    protected override void Wake()
    {
        IsCompleted = false;
        (longpress, Drag, Placed) = (false, false, false);
        (QMarkVfx.Active, YeahVfx.Active) = (true, false);
        Mother1.videoLoopReached += MtSoundLoop;
    }

    protected override void Step()
    {
        if (longpress && Drag && OneTime1)
        {
            OneTime1 = false;
            SwapTo(Mother2, [Mother1], LagForVid3);
        }
        else if (Placed && OneTime2)
        {
            OneTime2 = false;
            Complete();
        }
    }

    /// <summary>Plays her call on the first, third, fifth… loop, and not at all once she has been lifted.</summary>
    public void MtSoundLoop()
    {
        if (IsLoading || AnsSoundActive)
            return;
        if (soundLoop == 0)
            Audio.PlaySoundLevel1(MotherSound1, 1);
        soundLoop = soundLoop == 1 ? 0 : soundLoop + 1;
    }

    public void MtSound2() => AnsSoundActive = true;

    void LagForVid3()
    {
        MtSound2();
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
