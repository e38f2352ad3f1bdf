namespace Quibblix.Levels.L200;

/// <summary>The mallet: dropped on the cell it makes the stone shudder, and it always goes back to its place; the cell holds.</summary>
sealed class Level200Hammer : GameItem
{
    public required Level200AnimCtrl L200AC;

    public Level200Hammer() => (ReadyAfter, Lifts, ToFront, HomeAtEachDrag, ReturnSeconds, isWrongRequired) = (0, false, true, true, 0.35, false);

    protected override void Returned() => L200AC.AfterComplete();
}

/// <summary>The cell, which takes the mallet when it is dropped on it.</summary>
sealed class Level200Slot : LevelScript, IDropHandler
{
    public required Level200AnimCtrl L200AC;

    public void Dropped(Node item, Finger finger)
    {
        if (!IsCompleted && item.Find<Level200Hammer>() is not null)
            L200AC.PlayAnim();
    }
}
