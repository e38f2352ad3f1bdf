namespace Quibblix.Levels.L053;

/// <summary>
/// Keeps the eggs' flags, sends them up again after each landing or crash, and wins when both land together on the fully
/// stretched trampoline.
/// </summary>
sealed class Level53Ctrl : LevelScript
{
    /// <summary>Where the eggs are sent up to: just out of sight above the screen.</summary>
    const float SentUpTo = 760;

    /// <summary>How far apart two landings may be and still count as one.</summary>
    const double Together = 0.15;

    /// <summary>How wide the trampoline has to be.</summary>
    const float WideEnough = 0.75f;

    public required Humpty1 H1;
    public required Humpty2 H2;
    public required MoveTrampoline Trampoline;

    /// <summary>The bounce, the first egg's crash and the second egg's crash.</summary>
    public required Sound Ans1, Ans2, Ans3;

    public bool Humpty1Move = true, Humpty2Move = true, Humpty1Saved, Humpty2Saved;

    public void AnsSound1() => Audio.PlaySoundLevel1(Ans1, 0.5f);

    public void AnsSound2() => Audio.PlaySoundLevel2(Ans2, 0.5f);

    public void AnsSound3() => Audio.PlaySoundLevel3(Ans3, 0.5f);

    /// <summary>Both eggs go up again two seconds from now, whatever each is doing then.</summary>
    public void SendBothUp()
    {
        Run(Humpty1Fn());
        Run(Humpty2Fn());
    }

    public void StartWinCheck() => Run(WinCheck());

    IEnumerable<Wait> Humpty1Fn() => SendUp(H1);

    IEnumerable<Wait> Humpty2Fn() => SendUp(H2);

    IEnumerable<Wait> SendUp(Humpty egg)
    {
        yield return Wait.Seconds(2);
        if (IsCompleted)
            yield break;
        egg.Reset(SentUpTo);
        foreach (var wait in egg.Refall())
            yield return wait;
    }

    IEnumerable<Wait> WinCheck()
    {
        yield return Wait.Seconds(Together);
        if (Humpty1Saved && Humpty2Saved && !IsCompleted && Trampoline.ScaleX >= WideEnough)
            Complete();
        else
            Humpty1Saved = Humpty2Saved = false;
    }

    void Complete()
    {
        IsCompleted = true;
        H1.Celebrate();
        H2.Celebrate();
        Audio.PlaySoundLevel2(Sounds.Tiny.Cheer, 1);
        Finish(tickAfter: 0.1, completeAfter: 1.5);
    }
}
