namespace Quibblix.Levels.L105;

/// <summary>
/// The walk, the bag and the ending. A double tap opens her bag on a spray, but its zip tells him: he comes for her, and the spray
/// must be in her hand before his is on her shoulder.
/// </summary>
sealed class Level105Ctrl : LevelScript
{
    /// <summary>The cloud the spray lets out at him.</summary>
    public required Node SprayingVFX;

    /// <summary>Where a finger finds her bag, and the spray once it is out.</summary>
    public required Node BagObj, SprayObj;

    /// <summary>Where a finger finds him.</summary>
    public required Node ManObj;

    /// <summary>Her walk, which times the question's sounds.</summary>
    public required AlphaVideoPlayer Vid;

    /// <summary>The two of them walking, him coming for her, and their endings.</summary>
    public required AlphaVideoPlayer QueSoftLady, QueDangerMan, ManComing, MenAns, LadyAns;

    /// <summary>The street that slides by as she walks, and the man's way after her.</summary>
    public required Level105Car[] street;
    public required Level105Car approach;

    public required Sound GirlSound, Whistle, StringSound, SpraySound, AnsGirl;

    bool B1, B2, once, caught;
    Job? girlSound, whistle;

    /// <summary>Whether the spray is out, and with it his chance to catch her. It stays so.</summary>
    public bool ReadyForRestart { get; private set; }

    /// <summary>Her shoulder, out of his reach until the zip of her bag gives her away: a hand that gets there has caught her.</summary>
    public required Node shoulder;

    /// <summary>The spray in her bag.</summary>
    Node Spray => QueSoftLady.Figure("spray");

    /// <summary>The two question sounds: her humming, and a while later his whistling, both every four walks.</summary>
    public void StartQuestionSound()
    {
        var period = 4 * Vid.GetDurationSec;
        girlSound = Every(0.5, period, SoundForQue);
        whistle = Every(Vid.GetDurationSec, period, WhistleAudio);
    }

    /// <summary>His hand is on her shoulder.</summary>
    public void CallFunction()
    {
        if (caught || IsCompleted)
            return;
        caught = true;
        approach.Stop();
        ManComing.Figure("man").Perform(PepperSprayClips.Grabbing, holds: true);
        QueSoftLady.Figure("girl").Perform(PepperSprayClips.Frightened, holds: true);
        Audio.PlaySoundLevel2(Sounds.Woman.Scream, 0.8f);
        CrossAt(Node);
        Vibrate();
        After(0.5, Restart);
    }

    protected override void Wake()
    {
        Vid.videoLoaded += StartQuestionSound;
        shoulder.OnContact(_ =>
        {
            if (ReadyForRestart)
                CallFunction();
        });
        BagObj.OnPress(() => Jiggle(QueSoftLady.Figure("bag"))).With(new DoubleTap(BagTap) { FixedWindows = true });
        SprayObj.OnPress(SprayTap);
        QueSoftLady.Node.Reacting(PepperSprayClips.Glancing, mover: () => QueSoftLady.Figure("girl"));
        ManObj.OnPress(Innocently);
    }

    void SoundForQue() => Audio.PlaySoundLevel1(GirlSound, 1);

    void WhistleAudio() => Audio.PlaySoundLevel1(Whistle, 0.5f);

    // Two taps in one window open the bag; a double click counts even where a window ends between its clicks.
    void BagTap()
    {
        if (ReadyForRestart)
            return;
        ReadyForRestart = true;
        BagObj.TakesHits = false;
        (Spray.Visible, SprayObj.Active) = (true, true);
        QueSoftLady.Figure("flap").Perform(PepperSprayClips.Opening, holds: true);
        Spray.Perform(PepperSprayClips.PoppingUp);
        Audio.PlaySoundLevel3(StringSound, 0.7f);

        // He heard that.
        SwapTo(ManComing, [QueDangerMan], () => approach.Enabled = true);
    }

    void SprayTap()
    {
        if (once || caught)
            return;
        once = IsCompleted = true;
        AnswerFound();
        SprayObj.Active = false;

        // He starts back from the spray, or comes on at it: either way it meets his face.
        approach.Stop();
        approach.Node.MoveTo(new Vector2(PepperSprayScene.SprayedAt, approach.Node.StagePosition.Y), 0.3).Eased(Ease.Out);
        MenAns.Play();
        Run(LagForVid());
        LadyAns.Play();
        Run(LagForVid2());
        Run(CombineCor());
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return MenAns.FirstFrames();
        B1 = true;
        (MenAns.Shown, QueDangerMan.Shown, ManComing.Shown) = (true, false, false);
        approach.Stop();
    }

    IEnumerable<Wait> LagForVid2()
    {
        yield return LadyAns.FirstFrames();
        B2 = true;
        (LadyAns.Shown, QueSoftLady.Shown) = (true, false);

        // She stops to deal with him, and the street with her.
        foreach (var house in street)
            house.Stop();
    }

    IEnumerable<Wait> CombineCor()
    {
        yield return Wait.Until(() => B1 && B2);
        yield return Wait.Seconds(0.5);
        whistle?.Cancel();
        SprayingVFX.Active = true;
        girlSound?.Cancel();
        Audio.PlaySoundLevel2(SpraySound, 1);
        Audio.PlaySoundLevel1(AnsGirl, 1);
        After(1.2, () => SprayingVFX.FadeTo(0, 0.6));
        RightTick();
    }

    void RightTick() => Finish(tickAfter: 2, completeAfter: 1);

    // He is only out for a walk, he would have you believe; once he is after her, there is no pretending.
    void Innocently()
    {
        if (!ReadyForRestart)
        {
            QueDangerMan.Figure("man").Perform(PepperSprayClips.Innocent);
            Audio.PlaySoundLevel3(Whistle, 0.5f);
        }
        CrossAt(ManObj);
    }

    void Jiggle(Node bag)
    {
        bag.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel3(Sounds.Rustle, 0.5f);
    }
}
