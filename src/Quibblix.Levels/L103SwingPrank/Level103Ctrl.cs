/*
 * Turns the marks left on four touch zones into rubs on two blocks, and plays the fall once each
 * block has two. Step polls the marks, counts a pair that stands at once and fades the blocks.
 * When both counts reach 2 it starts WaitForThings, which strains the swing, swaps both videos for
 * their answers and finishes the level.
 */
namespace Quibblix.Levels.L103;

/// <summary>Counts the rubs on the two blocks that hold the swing, fades them, and lets the swing drop once both are gone.</summary>
sealed class Level103Ctrl : LevelScript
{
    const float Worn = 0.66f, WornOut = 0.33f;

    public required Level103Handle L103H;
    public required Level103HandleA L103HA;
    public required Level103C1 L103C1;
    public required Level103C2 L103C2;
    public required Node HandleA, HandleB;

    /// <summary>The rub zones of each block, switched off once it is worn out.</summary>
    public required Node Colli1, Colli2, Colli3, Colli4;

    /// <summary>
    /// Pictures rather than sounds: the scene passes two hidden puffs of dust and an exclamation,
    /// shown while the swing strains.
    /// </summary>
    public required Node SoundVfxA, SoundVfxB, SoundVFxZZZZ;
    public required AlphaVideoPlayer QuesVidKido, QuesVidGrandPa, KidAns, GrandPaAns;
    public required Sound GirlLaugh, KarKar, AnsAudio, FinalNoise;

    public int Count { get; private set; }
    public int CountC { get; private set; }

    bool Set1, Set2, CtrlUpdate, A1, A2, D1, D2;

    protected override void Wake() => QuesVidKido.videoLoaded += StartQuestionSound;

    void StartQuestionSound() => Every(0, 4 * QuesVidKido.GetDurationSec, Sound1);

    void Sound1() => Audio.PlaySoundLevel1(GirlLaugh, 0.4f);

    void AnsVid() => Cancel(Sound1);

    protected override void Step()
    {
        if (L103HA.SecondColli && L103H.FirstColli)
        {
            Count++;
            // Cleared as soon as they are counted, or the next step would count the same rub
            // again; a second rub needs a new entry into both halves.
            L103HA.SecondColli = L103H.FirstColli = false;
        }
        if (Count == 2)
        {
            Set1 = true;
            Colli1.Active = Colli2.Active = false;
        }
        if (L103C1.FirstColli1 && L103C2.SecondColli2)
        {
            CountC++;
            L103C1.FirstColli1 = L103C2.SecondColli2 = false;
        }
        if (CountC == 2)
        {
            Set2 = true;
            Colli3.Active = Colli4.Active = false;
        }
        if (Set1 && Set2 && !CtrlUpdate)
        {
            Run(WaitForThings());
            IsCompleted = CtrlUpdate = true;
        }
        FadeStep(Count == 1, ref A1);
        FadeStep(Count == 2, ref A2);
        FadeStep(CountC == 1, ref D1);
        FadeStep(CountC == 2, ref D2);
    }

    void FadeStep(bool due, ref bool done)
    {
        if (!due || done)
            return;
        done = true;
        ReduceAlpha();
    }

    /// <summary>
    /// Fades both blocks whichever was rubbed. With counts 1 and 0 the left goes to 0.66 and the
    /// right is untouched; a rub on the right then takes it to 0.66 and sends the left to 0.66
    /// again.
    /// </summary>
    void ReduceAlpha()
    {
        Audio.PlaySoundLevel1(KarKar, 0.2f);
        Wear(HandleA, Count);
        Wear(HandleB, CountC);
    }

    static void Wear(Node block, int rubs)
    {
        if (rubs > 0)
            block.FadeTo(rubs == 1 ? Worn : WornOut, 0.6);
    }

    IEnumerable<Wait> WaitForThings()
    {
        SoundVfxA.Active = SoundVfxB.Active = SoundVFxZZZZ.Active = true;
        QuesVidKido.Figure("swing").Perform(SwingPrankClips.Straining);
        Audio.PlaySoundLoop(FinalNoise, 1);
        AnswerFound();
        // As long as Straining lasts, so its second jerk is over before the falling clip takes the
        // swing's place.
        yield return Wait.Seconds(2.1);
        HandleA.FadeTo(0, 0.2);
        HandleB.FadeTo(0, 0.2);
        SoundVfxA.Active = SoundVfxB.Active = SoundVFxZZZZ.Active = false;
        SwapTo(KidAns, [QuesVidKido], AnsVid);
        SwapTo(GrandPaAns, [QuesVidGrandPa]);
        Audio.PlaySoundLevel1(AnsAudio, 1);
        After(2.5, Audio.StopSoundLoop);
        Finish(tickAfter: 2.5, completeAfter: 1);
    }
}
