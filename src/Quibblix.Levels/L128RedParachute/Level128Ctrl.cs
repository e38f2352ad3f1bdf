namespace Quibblix.Levels.L128;

/// <summary>
/// The race down: who is floating and who is dropping, the landing of the red one, and the start of a new attempt when the orange
/// one has landed first.
/// </summary>
sealed class Level128Ctrl : LevelScript
{
    /// <summary>The red one hanging, and landing; the orange one hanging.</summary>
    public required AlphaVideoPlayer Red1, Red2, Orange1;

    /// <summary>The red one's canopy, which sails off once its strings are cut.</summary>
    public required Node glidercut;

    public required RedFall H1;
    public required OrangeFall H2;

    /// <summary>The cutter on the red one's strings.</summary>
    public required CutParachute CP;

    public required Sound Wind, Cut, Landing;

    /// <summary>The red one floats down, or drops after the cut; the same for the orange one.</summary>
    public bool RedMove1, RedMove2, OrangeMove1, OrangeMove2;

    public void WindSound() => Audio.PlaySoundLevel1(Wind, 0.5f);

    public void CutSound() => Audio.PlaySoundLevel2(Cut, 1);

    public void LandingSound() => Audio.PlaySoundLevel3(Landing, 1);

    /// <summary>The red one is down first.</summary>
    public void Complete()
    {
        IsCompleted = true;
        AnswerFound();
        SwapTo(Red2, [Red1]);
        glidercut.Active = false;
        After(1, Vfx);
        Orange1.Figure().Wearing(Face.Angry).Perform(Moves.ShakeHead);
        Finish(tickAfter: 2, completeAfter: 1);
    }

    /// <summary>The orange one is down first: both go back up above the screen and float down again.</summary>
    public void StartAgain()
    {
        Run(RedFn());
        Run(OrangeFn());
    }

    protected override void Wake()
    {
        Red1.Node.OnPress(() => React(Red1, Sounds.Man.Wow));
        Orange1.Node.OnPress(() => React(Orange1, Sounds.Man.Laugh));
    }

    protected override void Begin()
    {
        (RedMove1, OrangeMove1, RedMove2, OrangeMove2) = (true, true, false, false);
        WindSound();
    }

    void Vfx()
    {
        H1.SmokeAnim.Active = true;
        LandingSound();
    }

    IEnumerable<Wait> RedFn()
    {
        yield return Wait.NextStep;
        H1.BackToTop();
        Red1.Play();
        yield return Red1.FirstFrames();
        Red1.Shown = true;
        (RedMove1, RedMove2) = (true, false);
        CP.Enabled = true;
        H1.Ready();
        WindSound();
    }

    IEnumerable<Wait> OrangeFn()
    {
        yield return Wait.NextStep;
        H2.BackToTop();
        Orange1.Play();
        yield return Orange1.FirstFrames();
        Orange1.Shown = true;
        (OrangeMove1, OrangeMove2) = (true, false);
        Cross();
        H2.FallAnim.Active = true;
    }

    static void React(AlphaVideoPlayer jumper, Sound sound)
    {
        jumper.Figure().Perform(RedParachuteClips.Kicking);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
