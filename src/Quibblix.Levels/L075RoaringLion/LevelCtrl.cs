namespace Quibblix.Levels.L075;

/// <summary>
/// A burst of taps makes the lion roar. Four within one second will do; a slower burst is dropped whole and the next tap starts
/// another. The roar brings the mouse, which gnaws through the bars of his den.
/// </summary>
sealed class LevelCtrl : LevelScript
{
    const float BurstSeconds = 1;
    const int BurstTaps = 4;

    public required AlphaVideoPlayer LionIdle, LionRoarDeal, Mouse, LionAndMouse;
    public required Node Vfx1, Vfx2, Vfx3, Final, Hearts, WoodenBar1, WoodenBar2;
    public required Sound LionRoar, AnsAudio, BirdAudio, BarsCrack, Freed;

    bool isButtonPressStarted;
    int pressCount;
    float timer;

    protected override void Begin()
    {
        Vfx1.Active = Vfx2.Active = Vfx3.Active = Final.Active = Hearts.Active = false;
        WoodenBar1.Active = WoodenBar2.Active = true;
        SoundRepeat();
    }

    // The birds sing on through the whole level, the rescue too.
    void SoundRepeat() => Every(2, 5, BirdSong);

    void BirdSong() => Audio.PlaySoundLevel1(BirdAudio, 1);

    /// <summary>A tap on the lion.</summary>
    public void ClickOnLion()
    {
        if (IsCompleted)
            return;
        isButtonPressStarted = true;
        pressCount++;
    }

    protected override void Step()
    {
        if (IsCompleted || !isButtonPressStarted)
            return;
        timer += Clock.Delta;
        if (timer < BurstSeconds)
        {
            if (pressCount < BurstTaps)
                return;
            IsCompleted = true;
            PlayFinalAnimation();
        }
        else
            (pressCount, timer, isButtonPressStarted) = (0, 0, false);
    }

    void PlayFinalAnimation()
    {
        AnswerFound();
        LionRoarDeal.Play();
        Run(LagForVid());
    }

    // The times of the rescue count from the moment the roar shows.
    IEnumerable<Wait> LagForVid()
    {
        yield return LionRoarDeal.FirstFrames();
        (LionRoarDeal.Shown, LionIdle.Shown) = (true, false);
        SoundRepeat1();
        Run(LagForVFX());
        Run(MouseArrival());
    }

    void SoundRepeat1() => Every(0, 4, QusSound1);

    void QusSound1() => Audio.PlaySoundLevel3(LionRoar, 1);

    IEnumerable<Wait> LagForVFX()
    {
        for (var roar = 0; roar < 2; roar++)
        {
            yield return Wait.Seconds(1.2);
            Vfx1.Active = true;
            yield return Wait.Seconds(1.8);
            Vfx1.Active = false;
        }
    }

    IEnumerable<Wait> MouseArrival()
    {
        yield return Wait.Seconds(5);
        Mouse.Play();
        Run(LagForMouseVid());
        Cancel(QusSound1);
        Audio.PlaySoundLevel2(AnsAudio, 1);

        yield return Wait.Seconds(2.9);
        Vfx2.Active = Vfx3.Active = true;
        Vfx2.Get<StateMachine>().Play("CrackanimL", from: 0);
        Vfx3.Get<StateMachine>().Play("crackanimR", from: 0);
        WoodenBar1.Active = WoodenBar2.Active = Vfx1.Active = false;
        Audio.PlaySoundLevel2(BarsCrack, 1);

        yield return Wait.Seconds(0.5);
        Vfx2.Active = Vfx3.Active = false;
        Final.Active = true;

        yield return Wait.Seconds(0.4);
        Final.Active = Vfx2.Active = Vfx3.Active = false;
        Mouse.Shown = LionRoarDeal.Shown = false;
        LionAndMouse.Play();
        LionAndMouse.Shown = Hearts.Active = true;
        Audio.PlaySoundLevel2(Freed, 0.8f);
        Finish(tickAfter: 1.5, completeAfter: 1);
    }

    IEnumerable<Wait> LagForMouseVid()
    {
        yield return Mouse.FirstFrames();
        Mouse.Shown = true;
    }
}
