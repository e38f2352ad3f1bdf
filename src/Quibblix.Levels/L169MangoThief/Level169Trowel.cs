namespace Quibblix.Levels.L169;

/// <summary>
/// The garden trowel: rubbed over the clods it scrapes them like a finger. Let go anywhere but on the ground it shows a cross;
/// it always comes back.
/// </summary>
sealed class Level169Trowel : PanelItem
{
    public required Level169Ctrl LevelCtrl;

    bool isCollideSun;

    public Level169Trowel() => isWrongRequired = false;

    protected override void Wake()
    {
        base.Wake();
        Node.OnContact(Met);
    }

    protected override bool CanDrag => base.CanDrag && !IsCompleted;

    void Met(Node other)
    {
        if (!IsHeld)
            return;
        var piece = other.Find<Level169CavePiece>();
        isCollideSun = other == LevelCtrl.CaveOverlay || piece is not null;
        if (piece is null)
            return;
        piece.Rubbed();
        if (LevelCtrl.AllCleared)
            FlyHome();
    }

    protected override void PickedUp() => Node.Alpha = 0.6f;

    protected override void LetGo()
    {
        Node.Alpha = 1;
        var onTheGround = isCollideSun || LevelCtrl.AllCleared;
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
