namespace Quibblix.Levels.L100;

/// <summary>An egg by Humpty's side. Taken, it makes him look round at it; it always comes back with a cross.</summary>
sealed class Level100Egg : GameItem
{
    public required Level100Ctrl lvlCtrl;

    /// <summary>Whether it lies on Humpty's left, which is the right of the screen.</summary>
    public required bool isLeft;

    bool isCheck;

    public Level100Egg() => HomeAtEachDrag = true;

    // Shared with other levels: set while any egg flies home, which also holds off the shake.
    protected override bool CanDrag => !IsCompleted && !DataManager.isMoving;

    protected override void PickedUp()
    {
        if (isLeft)
            lvlCtrl.ShowRight();
        else
            lvlCtrl.ShowLeft();
    }

    protected override void LetGo()
    {
        DataManager.isMoving = true;
        base.LetGo();
    }

    protected override void Returned()
    {
        DataManager.isMoving = false;
        lvlCtrl.ShowNormal();
    }

    protected override void Step()
    {
        if (isCheck || !lvlCtrl.levelcompletecheck)
            return;
        isCheck = true;
        Node.Visible = false;
    }
}
