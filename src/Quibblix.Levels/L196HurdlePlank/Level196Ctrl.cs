namespace Quibblix.Levels.L196;

/// <summary>
/// The start button sends the athlete off. With the plank across the hurdle he runs into it, falls, and after a cross is back at the
/// start; with it on the ground he runs straight through to the finish. One start at a time: the button and the plank wait until the
/// run is over.
/// </summary>
sealed class Level196Ctrl : LevelScript
{
    public required AlphaVideoPlayer ManIdel, ManRun, ManStillRun;
    public required Node ManrunStartPos, ManblockPos, ManDestinationPos, StartButton, Coach;
    public required Sound whistleAud, RunAud;

    /// <summary>A start has been taken and its run is not over.</summary>
    public bool Once { get; private set; }

    /// <summary>A run is under way.</summary>
    public bool IsRunStart { get; private set; }

    /// <summary>The plank is off the hurdle.</summary>
    public bool IsHudMoved { get; set; }

    /// <summary>The winning run has begun: it begins Once.</summary>
    public bool IsWon { get; private set; }

    protected override void Wake() => StartButton.OnPress(StartButtonClick);

    public void StartButtonClick()
    {
        StartButton.Perform(HurdlePlankClips.Pushed);
        if (Once || IsCompleted)
            return;
        Once = true;
        Audio.PlaySoundLevel2(whistleAud, 0.6f);
        if (IsRunStart)
            return;
        Audio.PlaySoundLoop(RunAud, 1);
        IsRunStart = true;
        if (IsHudMoved)
        {
            IsWon = IsCompleted = true;
            AnswerFound();
            ManStillRun.Play();
            Run(ManFinalRun());
        }
        else
        {
            ManRun.Node.Active = true;
            ManRun.Play();
            Run(ManRunAndBlock());
        }
    }

    IEnumerable<Wait> ManRunAndBlock()
    {
        yield return Wait.Seconds(0.16);
        (ManRun.Shown, ManIdel.Shown) = (true, false);
        ManRun.Node.MoveTo(ManblockPos, 1);
        After(1, StopRunAudio);
        yield return Wait.Seconds(3.2);
        CharRestart();
    }

    void CharRestart()
    {
        Audio.StopSoundLoop();
        Cross();
        Coach.Perform(Moves.ShakeHead);
        IsRunStart = false;
        ManIdel.Play();
        Run(ManIdleWait());
    }

    IEnumerable<Wait> ManIdleWait()
    {
        yield return ManIdel.FirstFrames();
        ManRun.Node.StagePosition = ManrunStartPos.StagePosition;
        (ManIdel.Shown, ManRun.Shown) = (true, false);
        Once = false;
    }

    IEnumerable<Wait> ManFinalRun()
    {
        yield return Wait.Seconds(0.16);
        ManStillRun.Node.MoveTo(ManDestinationPos, 1.5).Then(() => IsRunStart = false);
        (ManStillRun.Shown, ManIdel.Shown) = (true, false);
        ManIdel.Node.Active = false;
        After(1, StopRunAudio);
        After(1.5, () => Coach.Perform(Moves.Cheer, holds: true));
        Finish(tickAfter: 1, completeAfter: 1);
    }

    void StopRunAudio() => Audio.StopSoundLoop();
}
