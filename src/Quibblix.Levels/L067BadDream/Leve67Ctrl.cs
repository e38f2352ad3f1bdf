namespace Quibblix.Levels.L067;

/// <summary>
/// The dinosaur is only in her dream: slid aside, the dream shows her asleep in her bed, and four taps wake her up.
/// </summary>
sealed class Leve67Ctrl : LevelScript
{
    /// <summary>The taps that wake her.</summary>
    const int Taps = 4;

    public required AlphaVideoPlayer Awake, Sleeping, DremVideo, IdelChar;
    public required Node Vfx2, PopUp, dream, girl;
    public required Sound idelSound, AnsAudio;

    /// <summary>The dream has been slid: the sound of her sleep stops for good.</summary>
    public static bool isDrag;

    /// <summary>Whether the waking has begun; it begins once.</summary>
    bool isCheck;

    /// <summary>A tap on the girl.</summary>
    public void AwakeClick()
    {
        if (isCheck)
            return;
        DataManager.touchCount++;
        if (DataManager.touchCount < Taps)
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

    /// <summary>Told by the dream each time it moves.</summary>
    public void DreamMoved()
    {
        isDrag = true;
        Cancel(Sound1);
    }

    public void sleepingDisable()
    {
        Sleeping.Shown = DremVideo.Shown = false;
        PopUp.Active = false;

        // Whatever of the dream is still on the screen goes with it.
        dream.FadeTo(0, 0.4).Then(() => dream.Active = false);
        Run(ShowTick());
    }

    protected override void Wake() => girl.OnPress(AwakeClick);

    protected override void Begin()
    {
        isCheck = isDrag = IsCompleted = false;
        DataManager.touchCount = 0;
        Vfx2.Active = false;
        Every(0.1, 4 * IdelChar.GetDurationSec, Sound1);
    }

    void Sound1() => Audio.PlaySoundLevel2(idelSound, 0.5f);

    IEnumerable<Wait> WakeUp()
    {
        yield return Awake.FirstFrames();
        Awake.Shown = true;
        sleepingDisable();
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
