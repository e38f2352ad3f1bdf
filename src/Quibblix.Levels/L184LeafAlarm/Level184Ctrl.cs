namespace Quibblix.Levels.L184;

/// <summary>
/// The burglar creeps to the door again and again, with a cross each time he gets there; when he walks into the leaves they rustle,
/// Poppy wakes, and he runs.
/// </summary>
sealed class Level184Ctrl : LevelScript
{
    public const string Walk = "anim_theafWalk";

    public required StateMachine ac_thief;
    public required AlphaVideoPlayer dogAns, thiefAns;
    public required AlphaVideoPlayer DogQue;
    public required Node ThiefQue, DogAnsSub, ThiefAnsSub, prt_TreeLeaf;
    public required Level184SoundCtrl L184SC;

    protected override void Wake() => Run(RestartWalks());

    /// <summary>Whether the walk has played to its end, and starts again.</summary>
    public bool WalkIsOver() => ac_thief.Progress > 1;

    IEnumerable<Wait> RestartWalks()
    {
        while (true)
        {
            yield return Wait.Until(WalkIsOver);
            Cross();
            ac_thief.Play(Walk, 0);
        }
    }

    public void Complete()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        // He stops where the leaves caught him, and runs from there.
        thiefAns.Node.StagePosition = ThiefQue.StagePosition;
        ThiefAnsSub.StagePosition = ThiefQue.StagePosition;
        thiefAns.Play();
        SwapTo(dogAns, [DogQue], LagForVid);
    }

    void LagForVid()
    {
        DogAnsSub.Active = true;
        L184SC.DogAns();
        thiefAns.Shown = true;
        ThiefQue.Visible = false;
        ThiefAnsSub.Active = true;
        L184SC.ThiefAns();
        Finish(tickAfter: 3, completeAfter: 1);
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
