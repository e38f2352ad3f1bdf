namespace Quibblix.Levels.L108;

/// <summary>
/// The girl can be pulled away from the bug, but it comes along, and she springs back with a cross. She cannot be taken while a
/// finger is on the bug's spot or the bug is still settling.
/// </summary>
sealed class GirlDrag : GameItem
{
    /// <summary>The bug, the part of the level it belongs to, and what makes it dodge.</summary>
    public required Node Bug, Level108;
    public required TouchBat Touchobj;

    /// <summary>Shown while she is carried, if there is one.</summary>
    public Node? blocker;

    public GirlDrag() => HomeAtEachDrag = true;

    protected override bool CanDrag => base.CanDrag && Touchobj.IsTouched;

    protected override void PickedUp()
    {
        blocker?.Active = true;
        Bug.MoveUnder(Node);
    }

    protected override void Returned()
    {
        Bug.MoveUnder(Level108);
        blocker?.Active = false;
    }
}
