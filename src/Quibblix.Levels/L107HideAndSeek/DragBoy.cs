namespace Quibblix.Levels.L107;

/// <summary>
/// The boy: a finger held on him covers him, and he ducks down behind it a moment later; with no finger he steps out again, unless
/// she has found him. It starts switched off and is switched on two seconds into the level.
/// </summary>
sealed class DragBoy : LevelScript, IPressHandler
{
    const double DuckAfter = 0.3;

    Level107Ctrl L107 => Controller<Level107Ctrl>();

    /// <summary>A press on him is held.</summary>
    public bool Covered;

    /// <summary>The bush is being dragged: presses on him meanwhile change nothing.</summary>
    public bool DragBush;

    /// <summary>He has been sent into hiding for the present cover.</summary>
    bool once;

    public void Pressed(Finger finger)
    {
        if (!DragBush)
            Covered = true;
    }

    public void Released(Finger finger)
    {
        if (!DragBush)
            Covered = false;
    }

    protected override void Step()
    {
        if (Covered)
            Hide();
        else
            StepOut();
    }

    void Hide()
    {
        L107.Cover = true;
        if (L107.Boy3.Shown || once)
            return;
        L107.Boy3.videoPlayer.Play();
        once = true;
        After(DuckAfter, () => Show(L107.Boy3));
    }

    void StepOut()
    {
        once = false;
        L107.Cover = false;
        if (IsCompleted || L107.Boy2.Shown || L107.Boy1.Shown)
            return;
        L107.Boy1.videoPlayer.Play();
        Run(NextStep());

        IEnumerable<Wait> NextStep()
        {
            yield return Wait.NextStep;
            Show(L107.Boy1);
        }
    }

    void Show(AlphaVideoPlayer boy)
    {
        foreach (var each in (AlphaVideoPlayer[])[L107.Boy1, L107.Boy2, L107.Boy3])
            each.Shown = each == boy;
    }
}
