namespace Quibblix.Levels.L096;

/// <summary>Her mouth: the pocket dropped here puts the mask on her, and the viruses fade away.</summary>
sealed class Level96Slot : LevelScript, IDropHandler
{
    const double FadeSeconds = 1.2;

    public required AlphaVideoPlayer AnswerVedio;
    public required Node QuesVedio;

    /// <summary>The viruses, in the groups in which they come.</summary>
    public required Node V1, V2, V3, V4;

    public required Sound MaskKeepSound;

    protected override void Begin() => IsCompleted = false;

    // Only its name is asked, not how far it has come.
    public void Dropped(Node item, Finger finger)
    {
        if (IsCompleted || item.Name != Lebel96Pocket.Name)
            return;
        Audio.PlaySoundLevel1(MaskKeepSound, 1);
        Audio.StopSoundLoop();
        foreach (var viruses in (Node[])[V1, V2, V3, V4])
            viruses.FadeTo(0, FadeSeconds);
        item.Get<Graphic>().Enabled = false;
        IsCompleted = true;
        AnswerVedio.Play();
        Run(LagForVid());
        Finish(tickAfter: 2, completeAfter: 1.5);
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return AnswerVedio.FirstFrames();
        AnswerVedio.Shown = true;
        Audio.StopSoundLoop();
        QuesVedio.Active = false;
    }
}
