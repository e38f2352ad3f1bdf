namespace Quibblix.Levels.L096;

/// <summary>
/// The time limit: fifteen seconds from the start to get the mask onto her face, or she falls ill and the level starts again.
/// It also keeps both things that can be dragged from being grabbed while one of them flies home.
/// </summary>
sealed class Level96Ctrl : LevelScript
{
    const double TimeLimit = 15;

    // A cough now and then, not one for every virus.
    const double CoughEvery = 2.5;

    public required Sound LoopAudio, Cough;
    public required Level96Pocket L96P;

    /// <summary>The picture by which the girl is grabbed, and her own idling picture.</summary>
    public required Node girlTouch, girlFigure;

    /// <summary>Whether the pocket or the girl is on its way home.</summary>
    public bool CtrlTweenDuration { get; set; }

    double lastCough = double.NegativeInfinity;

    protected override void Begin()
    {
        Run(RestartTheLevel());
        LoopSound();
    }

    void LoopSound() => Audio.PlaySoundLoop(LoopAudio, 0.5f);

    // A plain wait: an open hint panel does not stop it.
    IEnumerable<Wait> RestartTheLevel()
    {
        yield return Wait.Seconds(TimeLimit);
        if (IsCompleted)
            yield break;
        CrossAt(Node);
        Vibrate();
        yield return Wait.Seconds(0.3);
        Audio.StopSoundLoop();
        Restart();
    }

    protected override void Step()
    {
        var touchable = !CtrlTweenDuration;
        girlTouch.Get<Graphic>().TakesHits = L96P.Picture.TakesHits = touchable;
    }

    /// <summary>A virus has reached her.</summary>
    public void Reached()
    {
        if (IsCompleted)
            return;
        girlFigure.Perform(SafeFromVirusClips.Flinching);
        if (Clock.Since(lastCough) < CoughEvery)
            return;
        lastCough = Clock.Now;
        Audio.PlaySoundLevel2(Cough, 0.7f);
    }
}
