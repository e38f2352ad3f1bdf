namespace Quibblix.Levels.L108;

/// <summary>The girl's grumble and the bug's buzz, taking turns; and the win, when the bat meets the bug.</summary>
sealed class Level108Ctrl : LevelScript
{
    /// <summary>Where a swatted bug lands, in the grass.</summary>
    const float Grass = -405;

    public required AlphaVideoPlayer Girl1, Girl2;

    /// <summary>The bug, with its states.</summary>
    public required Node Bug;

    /// <summary>Stops every finger from the win on.</summary>
    public required Node finishingblocker;

    /// <summary>The stars and the flash of the hit.</summary>
    public required Node BloodVfx, LightVfx;

    public required Sound Qus, Bee, Hit, Ans;

    public bool StopGirlSound, StopBeeSound;

    /// <summary>The bat has met the bug.</summary>
    public void Complete()
    {
        if (finishingblocker.Parent != Overlay)
            finishingblocker.MoveUnder(Overlay);
        IsCompleted = true;
        finishingblocker.Active = true;
        AnswerFound();

        Bug.Get<StateMachine>().Play(BugAndBatClips.Stunned);
        Bug.MoveTo(new Vector2(Bug.StagePosition.X, Grass), 0.7).Eased(Ease.In);
        HitSound();
        (LightVfx.StagePosition, BloodVfx.StagePosition) = (Bug.StagePosition, Bug.StagePosition);
        BloodVfx.Active = LightVfx.Active = true;
        SwapTo(Girl2, [Girl1], AnsSound);
        Finish(tickAfter: 1.5, completeAfter: 1.5);
    }

    protected override void Begin()
    {
        finishingblocker.Active = false;
        Run(WaitForSoundQue());
    }

    // The grumble, the buzz a clip's length later, and the grumble again two lengths after that.
    IEnumerable<Wait> WaitForSoundQue()
    {
        var length = Girl1.GetDurationSec;
        while (true)
        {
            QusSound();
            yield return Wait.Seconds(length);
            if (!StopBeeSound)
                Audio.PlaySoundLevel2(Bee, 0.5f);
            yield return Wait.Seconds(2 * length);
        }
    }

    void QusSound()
    {
        if (!StopGirlSound)
            Audio.PlaySoundLevel1(Qus, 0.4f);
    }

    void HitSound()
    {
        StopBeeSound = true;
        Audio.PlaySoundLevel2(Hit, 1);
    }

    void AnsSound()
    {
        StopGirlSound = true;
        Audio.PlaySoundLevel1(Ans, 0.4f);
    }
}
