namespace Quibblix.Levels.L118;

/// <summary>
/// The level looks back every ten seconds, counted from its start: if nothing touched the screen in that time, a shark comes. One
/// girl flees from it, and the other, the mermaid, stays. A touch only spoils the ten seconds it falls in.
/// </summary>
sealed class Level118Ctrl : LevelScript
{
    const double WindowSeconds = 10;

    /// <summary>The girls' waiting videos and their answers, the mermaid's last one, and the shark, which comes only at the end.</summary>
    public required AlphaVideoPlayer Mermaid1, Mermaid2, Mermaid1Ans, Mermaid2Ans, Mermaid2Idle, Shark;

    /// <summary>Where the shark swims to, and where the girl who is not a mermaid runs off to.</summary>
    public required Node SharkPos, Mermaid1Destination;

    public required Sound Watersnd, GirlIdle, SharkAud, Levelfinish;

    /// <summary>
    /// The screen has been touched in the current window. Only the window's own check clears it, and it is kept from one play of the
    /// level to the next: a touch after the last check, such as the tap that restarts the level, counts in the next play's first
    /// window. So it lies on the game's overlay, which lasts as long as the game runs and not one start longer.
    /// </summary>
    bool IsTouchedOnScreen
    {
        get => Mark.Touched;
        set => Mark.Touched = value;
    }

    static WindowTouch Mark => Overlay.Find<WindowTouch>() ?? Overlay.Attach(new WindowTouch());

    protected override void Begin()
    {
        Run(IamTrapped());
        SoundRepeat1();
    }

    // A finger that is down or pinned counts, and so does a panel opened over the level, such as the hint's; a pointer that only
    // rests on the screen does not, nor a finger in the step it lifts.
    protected override void Step()
    {
        if (!IsTouchedOnScreen && (IsFingerDown() || (IsCovered && !IsLoading)))
            IsTouchedOnScreen = true;
    }

    bool IsFingerDown()
    {
        for (var i = 0; i < Stage.Touches.Count; i++)
            if (Stage.Touches[i].Phase != FingerPhase.Lifted)
                return true;
        return false;
    }

    /// <summary>Marks the current window as touched: for the wand, which is only moved by a finger.</summary>
    public void Touched() => IsTouchedOnScreen = true;

    /// <summary>Started by the first girl's video once it is ready.</summary>
    public void SoundRepeat2() => Every(0.1, 4 * Mermaid1.GetDurationSec, QusSound2);

    void SoundRepeat1() => Every(0.1, Watersnd.Length, QusSound1);

    void QusSound1() => Audio.PlaySoundLevel1(Watersnd, 0.25f);

    void QusSound2() => Audio.PlaySoundLevel2(GirlIdle, 1);

    // The windows run back to back from the start; a touch in one only means waiting for the next.
    IEnumerable<Wait> IamTrapped()
    {
        var start = Clock.Now;
        for (var window = 1; ; window++)
        {
            yield return Wait.Until(() => Clock.Since(start) >= window * WindowSeconds);
            if (!IsTouchedOnScreen)
                break;
            IsTouchedOnScreen = false;
        }
        SharkComes();
    }

    void SharkComes()
    {
        SwapTo(Mermaid1Ans, [Mermaid1]);
        SwapTo(Mermaid2Ans, [Mermaid2]);
        Shark.Node.Active = true;
        SwapTo(Shark, []);
        IsCompleted = true;
        AnswerFound();
        Shark.Node.MoveTo(SharkPos.StagePosition, 3).Eased(Ease.Out);
        Audio.PlaySoundLoop(SharkAud, 0.5f);
        After(0.7, () =>
        {
            Mermaid1Ans.Node.MoveTo(Mermaid1Destination.StagePosition, 8).Eased(Ease.Linear);
            Cancel(QusSound2);
        });
        After(2.7, () =>
        {
            Audio.PlaySoundLevel3(Levelfinish, 1);
            SwapTo(Mermaid2Idle, [Mermaid2Ans]);
            Run(LevelWin());
        });
    }

    IEnumerable<Wait> LevelWin()
    {
        yield return Wait.Seconds(5);
        Finish(tickAfter: 0, completeAfter: 1);
    }

    /// <summary>Whether the current window has been touched.</summary>
    sealed class WindowTouch : Component
    {
        public bool Touched;
    }
}
