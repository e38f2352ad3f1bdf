namespace Quibblix.Levels.L044;

/// <summary>
/// One of the headsets on the skater's head, unseen until it is taken. Let go anywhere but on the board, it is back in an instant,
/// with a cross, and is used up.
/// </summary>
sealed class Level44HeadSet : GameItem
{
    public required Level44Ctrl lvlCtrl;

    public Level44HeadSet() => (ReadyAfter, HomeAtEachDrag, ReturnSeconds, isVibrate) = (0, true, 0.01, false);

    protected override bool CanDrag => base.CanDrag && !lvlCtrl.IsLevelComplete;

    public override void Tapped(Finger finger)
    {
        if (!IsHeld && !IsMoving)
            lvlCtrl.LadyPoked();
    }

    protected override void PickedUp()
    {
        lvlCtrl.PlayHeadsetSound();
        lvlCtrl.isHeadphonePlacedOnSkateBoard = false;
        lvlCtrl.PickHeadSet(Node);
    }

    protected override void LetGo()
    {
        if (!lvlCtrl.isHeadphonePlacedOnSkateBoard && !lvlCtrl.IsLevelComplete)
            base.LetGo();
    }

    protected override void Returned() => lvlCtrl.DropHeadSet();
}
