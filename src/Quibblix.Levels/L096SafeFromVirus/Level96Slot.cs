namespace Quibblix.Levels.L096;

/// <summary>Her mouth: the pocket dropped here puts the mask on her, and the viruses fade away.</summary>
sealed class Level96Slot : LevelScript, IDropHandler
{
    const double FadeSeconds = 1.2;

    public required AlphaVideoPlayer AnswerVideo;
    public required Node QuesVideo;

    /// <summary>The viruses, in the groups in which they come.</summary>
    public required Node V1, V2, V3, V4;

    public required Sound MaskKeepSound;

    // Only what it is counts, not how far it has come.
    public void Dropped(Node item, Finger finger)
    {
        if (IsCompleted || item.Find<Level96Pocket>() is null)
            return;
        Audio.PlaySoundLevel1(MaskKeepSound, 1);
        Audio.StopSoundLoop();
        foreach (var viruses in (Node[])[V1, V2, V3, V4])
            viruses.FadeTo(0, FadeSeconds);
        item.Get<Graphic>().Enabled = false;
        IsCompleted = true;
        AnswerVideo.Play();
        Run(LagForVid());
        Finish(tickAfter: 2, completeAfter: 1.5);
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return AnswerVideo.FirstFrames();
        AnswerVideo.Shown = true;
        Audio.StopSoundLoop();
        QuesVideo.Active = false;
    }
}
