namespace Quibblix.Levels.L166;

/// <summary>
/// A stack of dishes on the worktop. It can be pulled down off the edge and along the counter, never up; let go, it drops to the
/// floor and smashes, and the crash turns the family's heads.
/// </summary>
sealed class Level166Drag : LevelScript, IDragHandler
{
    /// <summary>Where it may be pulled: along the counter and down from the worktop.</summary>
    static readonly (float Left, float Right) Counter = (-322, -111);

    /// <summary>The floor it falls to.</summary>
    public required Node MovePos;

    public required Sound BrokeSound;

    /// <summary>The family turning to the crash, and then fussing over it; and their first picture, which the turn replaces.</summary>
    public required AlphaVideoPlayer InterMediateVideo, InterMediateLoop, FirstVidNo;

    /// <summary>The cat's place, which takes the burger once a dish is broken.</summary>
    public required Node SlotActive;

    public required Level166Slot L166S;

    /// <summary>The pieces it breaks into.</summary>
    public required Node Broken;

    bool DontCallSec, isBroken;
    float worktop;

    Level166Ctrl Level => Controller<Level166Ctrl>();

    protected override void Begin() => worktop = Node.StagePosition.Y;

    public void DragBegan(Finger finger) { }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || isBroken)
            return;
        var moved = Node.StagePosition + finger.Delta;
        Node.StagePosition = new(Math.Clamp(moved.X, Counter.Left, Counter.Right), Math.Min(moved.Y, worktop));
    }

    public void DragEnded(Finger finger)
    {
        if (isBroken)
            return;
        isBroken = true;
        Node.MoveYTo(MovePos.StagePosition.Y, 0.2).Eased(Ease.In).Then(Smash);
    }

    void Smash()
    {
        Audio.PlaySoundLevel1(BrokeSound, 1);
        Node.Get<Graphic>().Enabled = false;
        Node.TakesHits = false;
        Broken.Active = true;
        if (InterMediateVideo.Shown || InterMediateLoop.Shown)
            return;
        SlotActive.Active = true;
        if (!DontCallSec)
            Run(LagForVid());
    }

    // The family turns round at the first frames of their turn, and when it has played, fusses on unless the cat has the burger.
    IEnumerable<Wait> LagForVid()
    {
        DontCallSec = true;
        InterMediateVideo.Play();
        yield return InterMediateVideo.FirstFrames();
        (InterMediateVideo.Shown, FirstVidNo.Shown) = (true, false);
        yield return Wait.Seconds(InterMediateVideo.GetDurationSec);
        if (L166S.IsSlotted)
            yield break;
        InterMediateLoop.Play();
        (InterMediateLoop.Shown, InterMediateVideo.Shown, FirstVidNo.Shown) = (true, false, false);
        Level.LoopSound();
    }
}
