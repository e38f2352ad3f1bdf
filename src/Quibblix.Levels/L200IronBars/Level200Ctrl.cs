namespace Quibblix.Levels.L200;

/// <summary>
/// The girl in the cell: one bar held for a moment frees all three, each drag sends a bar sliding to its open place, and when the
/// last one is there she walks out.
/// </summary>
sealed class Level200Ctrl : LevelScript
{
    /// <summary>The question video comes back this long after the in-between one, again and again.</summary>
    const double SwitchBack = 7.5;

    public required Level200Slider1 L200S1;
    public required Level200Slider2 L200S2;
    public required Level200Slider3 L200S3;

    public required AlphaVideoPlayer QueVid, InBetweenVid, AnsVid;

    /// <summary>The video whose length paces the question sound.</summary>
    public required AlphaVideoPlayer Vid;

    /// <summary>The bars, put behind the cell once she is out.</summary>
    public required Node BarGroup;

    public required Sound QuesAudio, AnsAudio;

    /// <summary>A bar has been held long enough: from now on every bar moves on a plain drag.</summary>
    public bool ReadyToMove { get; private set; }

    /// <summary>All three bars are open.</summary>
    public bool AllSet { get; private set; }

    bool StopRepeat, CtrlSound;

    Level200Slider[] Sliders => [L200S1, L200S2, L200S3];

    protected override void Begin()
    {
        QueAudioFun();
        Every(SwitchBack, SwitchBack + Clock.StepLength, SwitchVidBack);
    }

    /// <summary>Starts the question sound's cycle.</summary>
    public void QueAudioFun() => Run(WaitForSound());

    IEnumerable<Wait> WaitForSound()
    {
        while (true)
        {
            if (IsPanelShown)
            {
                yield return Wait.Seconds(Vid.GetDurationSec);
                continue;
            }
            SoundForQue();
            yield return Wait.Seconds(6 * Vid.GetDurationSec);
        }
    }

    void SoundForQue()
    {
        if (!CtrlSound)
            Audio.PlaySoundLevel1(QuesAudio, 1);
    }

    /// <summary>The girl's hopeful look gives way to her tears again, until the door is open.</summary>
    void SwitchVidBack()
    {
        if (IsCompleted || AllSet)
            return;
        QueVid.Shown = true;
        InBetweenVid.Shown = false;
    }

    /// <summary>At a bar's first move: she looks up, hopeful.</summary>
    public void ShowHope()
    {
        if (AllSet || AnsVid.Shown || InBetweenVid.Shown)
            return;
        InBetweenVid.Shown = true;
        QueVid.Shown = false;
    }

    /// <summary>A bar has been held long enough.</summary>
    public void FreeBars() => ReadyToMove = true;

    /// <summary>A bar has arrived at its open place: when all three are there, she walks out.</summary>
    public void BarOpened()
    {
        if (StopRepeat || !Sliders.All(bar => bar.IsOpen))
            return;
        IsCompleted = AllSet = StopRepeat = true;
        SwapTo(AnsVid, [QueVid, InBetweenVid], LagForVid);
    }

    void LagForVid()
    {
        After(1, ChangeSiblingIndex);
        AnsAudioFun();
        Finish(tickAfter: 3.3, completeAfter: 1);
    }

    void ChangeSiblingIndex() => BarGroup.SiblingIndex = 0;

    void AnsAudioFun()
    {
        CtrlSound = true;
        Audio.PlaySoundLevel2(AnsAudio, 1);
    }
}
