namespace Quibblix.Levels.L187;

/// <summary>Zero is the answer, whether it is guessed at once or typed after the speaker has been switched on.</summary>
sealed class Level187Ctrl : LevelScript
{
    public required TextField inputField;
    public required AlphaVideoPlayer SingerQus, SingerAns, SingerFinal2;
    public required Node speaker, SoundBar1, VoiceVfx;
    public required Sound QusSound, AnsSound;

    /// <summary>The speaker has been switched on, by a long press on its button.</summary>
    bool switchedOn;

    bool isCheck, isVideoFinish;

    protected override void Begin()
    {
        inputField.Submitted += OnEditEnd;
        MuteBg();
        // Once more, because after a restart the previous attempt turns the music up as it goes.
        After(0.15, MuteBg);
        Audio.PlaySoundLoop(QusSound, 2);
    }

    /// <summary>The long press on the speaker's button: it booms, and blows the wig off unless the answer came first.</summary>
    public void SwitchOn()
    {
        switchedOn = true;
        if (isCheck)
            return;
        isCheck = isVideoFinish = SoundBar1.Active = true;
        speaker.Looping(SingersHairClips.Booming);
        Run(RadioOnUpdate());
    }

    protected override void Discarded()
    {
        // The success panel has its own tune, and brings the music back itself.
        if (!IsSuccessShown)
            Audio.HushMusic(false);
    }

    static void MuteBg() => Audio.HushMusic(true);

    void OnEditEnd(string text)
    {
        if (isVideoFinish || TypedNumber.Read(text) != 0)
        {
            inputField.Text = "";
            Cross();
            (SingerFinal2.Shown ? SingerFinal2 : SingerQus).Figure("singer").Perform(Moves.ShakeHead);
            return;
        }

        inputField.Usable = false;
        IsCompleted = true;
        AnswerFound();
        Run(switchedOn ? RightTickForUpdate() : RadioOn());
    }

    IEnumerable<Wait> RadioOnUpdate()
    {
        yield return Wait.Seconds(0.01);
        isVideoFinish = false;
        yield return Wait.Seconds(4);
        VoiceVfx.Active = true;
        yield return Wait.Seconds(2);
        BlowWigOff();
    }

    IEnumerable<Wait> RadioOn()
    {
        isCheck = true;
        Finish(tickAfter: 8.5, completeAfter: 1);
        yield return Wait.Seconds(0.5);
        Audio.StopSoundLoop();
        BlowWigOff();
    }

    IEnumerable<Wait> RightTickForUpdate()
    {
        yield return Wait.Until(() => SingerFinal2.Shown);
        Finish(tickAfter: 2, completeAfter: 1);
    }

    void BlowWigOff()
    {
        Audio.PlaySoundLevel1(AnsSound, 1);
        SwapTo(SingerAns, [SingerQus], () => After(SingerAns.GetDurationSec, ShowFinalPicture));
    }

    void ShowFinalPicture() => SwapTo(SingerFinal2, [SingerAns], () => VoiceVfx.Active = false);
}
