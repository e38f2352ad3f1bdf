namespace Quibblix.Levels.L067;

/// <summary>
/// The dinosaur is only in her dream: slid aside, the dream shows her asleep in her bed, and four taps wake her up.
/// </summary>
sealed class Level67Ctrl : LevelScript
{
    /// <summary>The taps that wake her.</summary>
    const int Taps = 4;

    public required AlphaVideoPlayer Awake, Sleeping, DreamVideo, IdleChar;
    public required Node Vfx2, PopUp, dream, girl;
    public required Sound idleSound, AnsAudio;

    /// <summary>Whether the waking has begun; it begins once.</summary>
    bool isCheck;

    /// <summary>The taps on her so far.</summary>
    int touchCount;

    /// <summary>A tap on the girl.</summary>
    public void AwakeClick()
    {
        if (isCheck)
            return;
        touchCount++;
        if (touchCount < Taps)
        {
            Sleeping.Figure("girl").Perform(BadDreamClips.Stirring);
            Audio.PlaySoundLevel3(Sounds.Child.Hum, 0.6f);
            return;
        }

        isCheck = true;
        AnswerFound();
        Awake.videoPlayer.Play();
        Run(WakeUp());
        Audio.PlaySoundLevel1(AnsAudio, 0.5f);
    }

    /// <summary>Told by the dream each time it moves: the sound of her sleep stops for good.</summary>
    public void DreamMoved() => Cancel(Sound1);

    public void SleepingDisable()
    {
        Sleeping.Shown = DreamVideo.Shown = false;
        PopUp.Active = false;

        // Whatever of the dream is still on the screen goes with it.
        dream.FadeTo(0, 0.4).Then(() => dream.Active = false);
        Run(ShowTick());
    }

    protected override void Wake() => girl.OnPress(AwakeClick);

    protected override void Begin()
    {
        Vfx2.Active = false;
        Every(0.1, 4 * IdleChar.GetDurationSec, Sound1);
    }

    void Sound1() => Audio.PlaySoundLevel2(idleSound, 0.5f);

    IEnumerable<Wait> WakeUp()
    {
        yield return Awake.FirstFrames();
        Awake.Shown = true;
        SleepingDisable();
        Audio.StopSoundLoop();
    }

    IEnumerable<Wait> ShowTick()
    {
        yield return Wait.Seconds(1.7);
        Vfx2.Active = true;
        yield return Wait.Seconds(2);
        Finish(tickAfter: 0, completeAfter: 1);
    }
}
