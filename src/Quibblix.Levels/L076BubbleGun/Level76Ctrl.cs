namespace Quibblix.Levels.L076;

/// <summary>Lets the feather fall, asks the riddle, and opens the moment in each round of blowing when a bubble can be caught.</summary>
sealed class Level76Ctrl : LevelScript
{
    /// <summary>For how long a bubble that has come up can be caught.</summary>
    const double BubbleWindow = 1.5;

    /// <summary>The part of each round of blowing, in seconds of the clip, in which the bubble comes up.</summary>
    const float WindowFrom = 1.0f, WindowTo = 1.5f;

    public required AlphaVideoPlayer Boy1, Boy2, Boy3;

    public required Node Gun, Bubble, Burst, Feather1, Feather2;
    public required StateMachine Anim, FeatherAnim;
    public required Sound Qus, Ans, BubbleSound;

    bool Once1 = true, Once2 = true, Once3 = true, asking, AnsSoundActive;
    Job? answerSound;

    /// <summary>Starts the riddle's sound once the boy's first picture is ready.</summary>
    public void SoundRepeat1()
    {
        if (asking)
            return;
        asking = true;
        Run(Asking());
    }

    /// <summary>The bubble blaster is in his hand: he starts blowing.</summary>
    public void ShowAnim() => SwapTo(Boy2, [Boy1], () =>
    {
        SoundRepeat2();
        Gun.Active = false;
    });

    /// <summary>A bubble has been caught.</summary>
    public void Complete()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        answerSound?.Cancel();
        Burst.StagePosition = Bubble.StagePosition;
        (Bubble.Active, Burst.Active) = (false, true);
        Audio.PlaySoundLevel3(Sounds.Pop, 0.8f);
        SwapTo(Boy3, [Boy2]);
        Finish(tickAfter: 1, completeAfter: 1);
    }

    protected override void Wake() => Boy1.videoLoaded += SoundRepeat1;

    protected override void Step()
    {
        if (Once1 && !IsSuccessShown)
        {
            Once1 = false;
            Feather1.Active = true;
        }
        if (Once2 && FeatherAnim.Progress >= 1)
        {
            Once2 = false;
            Feather1.Active = false;
            Feather2.Active = true;
        }
        if (Boy2.Shown && Once3 && Boy2.videoPlayer.Time is > WindowFrom and < WindowTo)
        {
            Once3 = false;
            VideoLoop();
        }
    }

    void SoundRepeat2() => answerSound = Every(0.1, 5 * Boy2.GetDurationSec, AnsSound);

    void QusSound()
    {
        if (!AnsSoundActive)
            Audio.PlaySoundLevel1(Qus, 0.5f);
    }

    void AnsSound()
    {
        AnsSoundActive = true;
        Audio.PlaySoundLevel1(Ans, 0.5f);
    }

    void VideoLoop()
    {
        Anim.Set("Anim", 1);
        Audio.PlaySoundLevel2(BubbleSound, 0.35f);
        Bubble.TakesHits = true;
        After(BubbleWindow, AnimOff);
    }

    void AnimOff()
    {
        Anim.Set("Anim", 0);
        Bubble.TakesHits = false;
        Once3 = true;
    }

    // Under a panel it waits one round of the picture and tries again.
    IEnumerable<Wait> Asking()
    {
        while (true)
        {
            if (IsPanelShown)
                yield return Wait.Seconds(Boy1.GetDurationSec);
            else
            {
                QusSound();
                yield return Wait.Seconds(5 * Boy1.GetDurationSec);
            }
        }
    }
}
