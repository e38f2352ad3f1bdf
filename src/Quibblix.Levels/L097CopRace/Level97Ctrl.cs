namespace Quibblix.Levels.L097;

/// <summary>Starts and ends the races, and takes the cop and the thief out of them.</summary>
sealed class Level97Ctrl : LevelScript
{
    public required Racer Police, Man, Thief;
    public required Button StartBtn;
    public required Node Winner;

    /// <summary>Whether the arrest has happened.</summary>
    bool Completed;

    Racer[] Racers => Completed ? [Man] : [Police, Man, Thief];

    public void StartRun()
    {
        StartBtn.Usable = false;
        Audio.PlaySoundLevel1(Sounds.Whistle, 0.1f);
        if (Completed)
        {
            IsCompleted = true;
            Audio.PlaySoundLoop2(Sounds.Running, 0.35f);
        }
        else
            Audio.PlaySoundLoop(Sounds.Gallop, 0.35f);
        foreach (var racer in Racers)
            SwapTo(racer.Running, [], racer.Start);
    }

    public void Arrest(AlphaVideoPlayer answer)
    {
        StartBtn.Usable = false;
        SwapTo(answer, [], () =>
        {
            StartBtn.Usable = Completed = true;
            Police.Figure.Node.Visible = Thief.Figure.Node.Visible = false;
            Audio.PlaySoundLevel2(Sounds.Poof, 1);
            After(0.2, () => Audio.PlaySoundLevel2(Sounds.Man.UhOh, 1));
        });
    }

    /// <summary>The end of a lost race.</summary>
    public void StopRun()
    {
        Audio.StopSoundLoop();
        Audio.StopSoundLoop2();
        Audio.ClearLevelAudio();
        Cross();
        foreach (var racer in Racers)
            racer.ShowRunning(false);
        Man.Figure.runner.Perform(Motion.Lasting(1.2).Play("", Moves.Sulk));
        StartBtn.Usable = true;
    }

    /// <summary>The man crosses the line. He also does so in a lost race, last of the three.</summary>
    public void Complete()
    {
        if (!Completed)
            return;
        (Man.Running.Shown, Winner.Active) = (false, true);
        After(0.5, Audio.StopSoundLoop2);
        Finish(tickAfter: 0, completeAfter: 0.5);
    }
}
