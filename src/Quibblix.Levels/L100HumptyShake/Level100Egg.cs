namespace Quibblix.Levels.L100;

/// <summary>An egg by Humpty's side. Taken, it makes him look round at it; it always comes back with a cross.</summary>
sealed class Level100Egg : GameItem
{
    public required Level100Ctrl lvlCtrl;

    /// <summary>Whether it lies on Humpty's left, which is the right of the screen.</summary>
    public required bool isLeft;

    public Level100Egg() => HomeAtEachDrag = true;

    // While any egg flies home, no egg can be taken.
    protected override bool CanDrag => !IsCompleted && !lvlCtrl.EggFlying;

    // The eggs leave the scene to the answer's video.
    protected override void Wake() => lvlCtrl.Answered += () => Node.Visible = false;

    protected override void PickedUp()
    {
        if (isLeft)
            lvlCtrl.ShowRight();
        else
            lvlCtrl.ShowLeft();
    }

    protected override void LetGo()
    {
        lvlCtrl.EggFlying = true;
        base.LetGo();
    }

    protected override void Returned()
    {
        lvlCtrl.EggFlying = false;
        lvlCtrl.ShowNormal();
    }
}
