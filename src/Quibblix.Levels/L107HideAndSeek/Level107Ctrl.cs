namespace Quibblix.Levels.L107;

/// <summary>
/// Hide and seek: the girl counts at the tree for six seconds and turns round. A finger on the boy at that moment hides him, and she
/// cannot find him; otherwise she finds him, and after a cross she counts again, as often as it takes.
/// </summary>
sealed class Level107Ctrl : LevelScript
{
    const double CountSeconds = 6, FoundSeconds = 3, DragBoyAfter = 2;

    /// <summary>The girl counting, finding him and not finding him; her numbers; the boy waiting, found and hidden.</summary>
    public required AlphaVideoPlayer Girl1, Girl2, Girl3, Counting, Boy1, Boy2, Boy3;

    public required DragBoy DBoy;
    public required Sound Qus2, Ans1, CountingSound;

    /// <summary>Whether the boy is covered now: written every step by <see cref="DragBoy"/>.</summary>
    public bool Cover;

    protected override void Begin()
    {
        Counting.Play();
        Counting.Shown = true;

        // The first count is heard as well as the later ones.
        Audio.PlaySoundLevel3(CountingSound, 1);
        After(CountSeconds, LoopFn);
        After(DragBoyAfter, EnableBoxCollider);
    }

    /// <summary>From now on a finger on the boy counts; one that landed earlier must land again.</summary>
    void EnableBoxCollider()
    {
        DBoy.Covered = false;
        DBoy.Enabled = true;
    }

    /// <summary>She turns round.</summary>
    void LoopFn()
    {
        if (Cover)
            Complete();
        else
            Run(Found());
    }

    IEnumerable<Wait> Found()
    {
        Girl2.Play();
        Boy2.Play();
        yield return Boy2.FirstFrames();
        Boy2.Shown = true;
        Boy1.Shown = Boy3.Shown = false;
        Girl2.Shown = true;
        Audio.PlaySoundLevel2(Qus2, 0.35f);
        Girl1.Shown = Counting.Shown = false;
        After(FoundSeconds, NormalFn);
    }

    /// <summary>A cross, and she counts again.</summary>
    void NormalFn()
    {
        Cross();
        Girl1.Play();
        if (!Boy1.Shown)
            SwapTo(Boy1, [Boy2, Boy3]);
        Counting.Play();
        Run(CountAgain());
    }

    IEnumerable<Wait> CountAgain()
    {
        yield return Girl1.FirstFrames();
        Girl1.Shown = true;
        Girl2.Shown = false;
        Audio.PlaySoundLevel3(CountingSound, 1);
        Counting.Shown = true;
        After(CountSeconds, LoopFn);
    }

    void Complete()
    {
        IsCompleted = true;
        AnswerFound();
        Run(Searching());
    }

    IEnumerable<Wait> Searching()
    {
        Girl3.Play();
        yield return Girl3.FirstFrames();
        Girl3.Shown = true;
        Girl1.Shown = Girl2.Shown = false;

        // Her numbers are done with.
        Counting.Shown = false;
        Audio.PlaySoundLevel2(Ans1, 0.35f);
        Cancel(LoopFn);
        Cancel(NormalFn);
        Finish(tickAfter: 3, completeAfter: 1);
    }
}
