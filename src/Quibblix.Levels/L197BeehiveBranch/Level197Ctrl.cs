namespace Quibblix.Levels.L197;

/// <summary>The bear has her cornered; the hive hidden above the low branch, dropped on it, sends it running.</summary>
sealed class Level197Ctrl : LevelScript
{
    public required AlphaVideoPlayer BearQue, bearAns, girl, girlAns, FinalGirl;

    /// <summary>The hive, put away once it is on the bear's head.</summary>
    public required Node BeeHive;

    public required Level197SoundCtrl soundCtrl;

    /// <summary>Whether the girl still answers a touch with a cross.</summary>
    bool girlButton = true;

    protected override void Begin() => girl.videoLoopReached += soundCtrl.GirlQst;

    /// <summary>Bound to the girl: a cross at what was touched.</summary>
    public void ShowWrong(Node obj)
    {
        if (girlButton)
            CrossAt(obj);
    }

    /// <summary>The hive has reached the bear.</summary>
    public void Complete()
    {
        girlButton = false;
        IsCompleted = true;
        bearAns.Play();
        girlAns.Play();
        Run(LagForVid());
        WaitAndPass();
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return bearAns.FirstFrames();
        bearAns.Shown = girlAns.Shown = true;
        soundCtrl.GirlAns();
        BearQue.Shown = girl.Shown = false;
        BeeHive.Active = false;
        soundCtrl.Bounce();
        Run(GetGirlLastFrame());
    }

    IEnumerable<Wait> GetGirlLastFrame()
    {
        yield return Wait.Seconds(girlAns.GetDurationSec - 0.2);
        FinalGirl.Shown = true;
        girlAns.Shown = false;
        GirlMove();
    }

    // Off she goes, home through the woods.
    void GirlMove()
    {
        var going = FinalGirl.Node;
        going.MoveTo(going.StagePosition - new Vector2(1000, 0), 10).Eased(Ease.Linear);
    }

    void WaitAndPass()
    {
        Finish(tickAfter: 6, completeAfter: 1);
        After(7, () => Stage.Touches.MultiTouch = true);
    }
}
