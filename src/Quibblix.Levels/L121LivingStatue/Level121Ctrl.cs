namespace Quibblix.Levels.L121;

/// <summary>Once the air conditioner is big enough its button works: the cold wind finds out who is made of stone.</summary>
sealed class Level121Ctrl : LevelScript
{
    public required Level121Zoom L121Z;

    /// <summary>The power button, whose button is off until the stretch is done.</summary>
    public required Node AcButton;

    public required AlphaVideoPlayer ACVFX, AnsVid;
    public required Sound AcSound, ButtonClickSound, ShiveringSound;

    /// <summary>The button's picture once it is alive, and once it has been pressed.</summary>
    public required Drawing ReadySprite, ColourChangedSprite;

    /// <summary>The real person holding still; put away when he starts to shiver.</summary>
    public required AlphaVideoPlayer DuplicateObj;

    Button Switch => AcButton.Get<Button>();

    protected override void Wake()
    {
        Switch.Enabled = false;
        L121Z.Stretched += ComeAlive;
    }

    void ComeAlive()
    {
        if (IsCompleted)
            return;
        Switch.Enabled = true;
        AcButton.Get<Image>().Drawing = ReadySprite;
        AcButton.Looping(LivingStatueClips.Inviting);
    }

    /// <summary>Bound to the power button.</summary>
    public void PowerPressed()
    {
        if (!L121Z.ReadyForButtonClick)
            return;
        Audio.PlaySoundLevel1(ButtonClickSound, 1);
        ACVFX.Play();
        Run(Blowing());
        IsCompleted = true;
        AnswerFound();
        AcButton.Get<Image>().Drawing = ColourChangedSprite;
        AcButton.Looping(LivingStatueClips.Pressed);
        Switch.Enabled = false;
        Run(Shivering());
    }

    IEnumerable<Wait> Blowing()
    {
        yield return ACVFX.FirstFrames();
        ACVFX.Shown = true;
        Audio.PlaySoundLevel2(AcSound, 1);
    }

    IEnumerable<Wait> Shivering()
    {
        yield return Wait.Seconds(1);
        AnsVid.Play();
        yield return AnsVid.FirstFrames();
        AnsVid.Shown = true;
        DuplicateObj.Shown = false;
        SoundAns();
        Finish(tickAfter: 2, completeAfter: 1);
    }

    public void SoundAns() => Audio.PlaySoundLevel1(ShiveringSound, 1);
}
