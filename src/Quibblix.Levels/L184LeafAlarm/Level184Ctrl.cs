namespace Quibblix.Levels.L184;

/// <summary>
/// The burglar creeps to the door again and again, with a cross each time he gets there; when he walks into the leaves they rustle,
/// Poppy wakes, and he runs.
/// </summary>
sealed class Level184Ctrl : LevelScript
{
    public const string Walk = "anim_theafWalk";

    public required StateMachine ac_theaf;
    public required AlphaVideoPlayer dogAns, theafAns;
    public required AlphaVideoPlayer DogQue;
    public required Node TheifQue, DogAnsSub, TheifAnsSub, prt_TreeLeaf;
    public required Level184SoundCtrl L184SC;

    protected override void Wake() => Run(enum_restart());

    /// <summary>Whether the walk has played to its end.</summary>
    public bool AnimatorIsPlaying() => ac_theaf.Progress > 1;

    IEnumerable<Wait> enum_restart()
    {
        while (true)
        {
            yield return Wait.Until(AnimatorIsPlaying);
            Cross();
            ac_theaf.Play(Walk, 0);
        }
    }

    public void Complete()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        // He stops where the leaves caught him, and runs from there.
        theafAns.Node.StagePosition = TheifQue.StagePosition;
        TheifAnsSub.StagePosition = TheifQue.StagePosition;
        theafAns.Play();
        SwapTo(dogAns, [DogQue], LagForVid);
    }

    void LagForVid()
    {
        DogAnsSub.Active = true;
        L184SC.DogAns();
        theafAns.Shown = true;
        TheifQue.Visible = false;
        TheifAnsSub.Active = true;
        L184SC.TheafAns();
        Finish(tickAfter: 3, completeAfter: 4);
    }

    /// <summary>A touch on the tree shakes a few leaves down.</summary>
    public void TreeClick()
    {
        if (!IsCompleted)
            prt_TreeLeaf.Get<Particles>().Burst(5);
    }

    public void ShowWrong(Node obj)
    {
        if (!IsCompleted)
            CrossAt(obj);
    }
}
