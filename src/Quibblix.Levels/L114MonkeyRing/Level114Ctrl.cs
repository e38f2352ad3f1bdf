namespace Quibblix.Levels.L114;

/// <summary>Shows one picture of the girl and one of the monkey at a time, plays their voices, and ends the level.</summary>
sealed class Level114Ctrl : LevelScript
{
    const int CallsPerQuestion = 4;

    public required AlphaVideoPlayer Monkey1, Monkey2, Monkey3, Monkey4, Girl1, Girl2, Girl3, Girl4;
    public required Node banana, monkey, girl, bag;

    /// <summary>The monkey's dodge and its cross, which stop once it has the banana.</summary>
    public required Component[] monkeyTouches;

    public required Sound QusMonkey1, QusMonkey2, QusMonkey3, QusGirl, AnsGirl, StringSound;

    /// <summary>Counts the girl's loops, so that she asks on every fourth.</summary>
    int soundLoop;

    AlphaVideoPlayer[] Girls => [Girl1, Girl2, Girl3, Girl4];
    AlphaVideoPlayer[] Monkeys => [Monkey1, Monkey2, Monkey3, Monkey4];

    protected override void Wake()
    {
        Figures(touchable: false);
        Girl3.videoLoopReached += QusGirlSound;
        monkey.OnPress(Poked);
        girl.OnPress(Comforted);
        bag.OnPress(Rummaged);
    }

    protected override void Begin()
    {
        ShowGirl(Girl1);
        ShowMonkey(Monkey1);

        // Neither of them takes a touch in the first second, while the level settles.
        After(1, () => Figures(touchable: true));
        Every(0, CallsPerQuestion * Monkey1.GetDurationSec, QusMonkey1Sound);
    }

    void Figures(bool touchable) => monkey.TakesHits = girl.TakesHits = touchable;

    public void ShowGirl(AlphaVideoPlayer shown)
    {
        foreach (var video in Girls)
            video.Shown = video == shown;
    }

    public void ShowMonkey(AlphaVideoPlayer shown)
    {
        foreach (var video in Monkeys)
            video.Shown = video == shown;
    }

    /// <summary>The monkey has its banana: it no longer dodges, and whoever touches it gets no cross.</summary>
    public void MonkeyBusy()
    {
        foreach (var touch in monkeyTouches)
            touch.Enabled = false;
    }

    /// <summary>Once the banana is in its hands, it munches until it is done, and then sits feasting with the ring on its tail.</summary>
    public void MonkeyGrabs()
    {
        SwapTo(Monkey2, [Monkey1], QusMonkey2Sound);
        After(Monkey2.GetDurationSec, BringMonkey3Front);
    }

    void QusMonkey1Sound() => Audio.PlaySoundLevel1(QusMonkey1, 0.5f);

    void QusMonkey2Sound()
    {
        Cancel(QusMonkey1Sound);
        Audio.PlaySoundLevel1(QusMonkey2, 1);
    }

    void BringMonkey3Front()
    {
        // Both meals start together, so that the one with the ring and the one without can swap without a jump.
        Monkey3.Play();
        Monkey4.Play();
        if (Monkey4.Shown)
            ShowMonkey(Monkey4);
        else
            ShowMonkey(Monkey3);
        SoundRepeat3();
    }

    void SoundRepeat3() => Every(0, Monkey3.GetDurationSec, QusMonkey3Sound);

    void QusMonkey3Sound() => Audio.PlaySoundLevel1(QusMonkey3, 0.3f);

    /// <summary>While she waits for the ring, she asks for it on every fourth loop.</summary>
    void QusGirlSound()
    {
        if (IsLoading || !Girl3.Shown)
            return;
        if (soundLoop == 0)
            Audio.PlaySoundLevel2(QusGirl, 1);
        soundLoop = (soundLoop + 1) % CallsPerQuestion;
    }

    public void StringSoundFn() => Audio.PlaySoundLevel3(StringSound, 0.3f);

    /// <summary>The ring is in her hand.</summary>
    public void Complete()
    {
        IsCompleted = true;
        SwapTo(Girl4, [Girl1, Girl2, Girl3], () =>
        {
            Audio.PlaySoundLevel2(AnsGirl, 1);
            Finish(tickAfter: 1.5, completeAfter: 2);
        });
    }

    // Before the banana the monkey jeers as it dodges; afterwards it only munches on.
    void Poked()
    {
        if (monkeyTouches[0].Enabled)
        {
            Monkey1.Figure().Perform(MonkeyRingClips.Jeering);
            Audio.PlaySoundLevel3(QusMonkey1, 0.6f);
        }
        else
        {
            (Monkey3.Shown ? Monkey3 : Monkey4).Figure().Perform(Reactions.Wobble);
            Audio.PlaySoundLevel3(Sounds.Chomp, 0.5f);
        }
    }

    void Comforted()
    {
        var shown = Girls.First(video => video.Shown);
        shown.Figure().Perform(shown == Girl1 ? Moves.ShakeHead : Moves.Nod);
        Audio.PlaySoundLevel3(shown == Girl1 ? Sounds.Child.Sigh : Sounds.Child.Hum, 0.6f);
    }

    void Rummaged()
    {
        bag.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel3(Sounds.Rustle, 0.6f);
    }
}
