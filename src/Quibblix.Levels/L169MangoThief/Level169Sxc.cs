namespace Quibblix.Levels.L169;

/// <summary>
/// The garden trowel: rubbed over the clods it scrapes them like a finger. Let go anywhere but on the ground it shows a cross;
/// it always comes back.
/// </summary>
sealed class Level169Sxc : PanelItem, IContactHandler
{
    public required Level169Ctrl LevelCtrl;

    bool isCollideSun;

    public Level169Sxc() => isWrongRequired = false;

    protected override bool CanDrag => base.CanDrag && !IsCompleted;

    public void ContactBegan(Collider other)
    {
        if (!IsHeld)
            return;
        isCollideSun = other.Node.Tag is "Sun" or "SunPiece";
        if (other.Node.Tag != "SunPiece" || other.Node.Find<Level169CavePiece>() is not { } piece)
            return;
        piece.Rubbed();
        if (LevelCtrl.CheckLevelComplete())
            FlyHome();
    }

    protected override void PickedUp() => Node.Alpha = 0.6f;

    protected override void LetGo()
    {
        Node.Alpha = 1;
        var onTheGround = isCollideSun || LevelCtrl.CheckLevelComplete();
        FlyHome();
        if (!onTheGround)
            CrossAt(Node);
    }

    protected override void Returned()
    {
        base.Returned();
        isCollideSun = false;
    }
}
