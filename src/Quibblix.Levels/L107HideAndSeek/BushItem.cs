namespace Quibblix.Levels.L107;

/// <summary>The bush. It can be pulled about, but always springs back to where the drag began, with a cross.</summary>
sealed class BushItem : QuietItem
{
    public required DragBoy DB;

    public BushItem() => (ReadyAfter, HomeAtEachDrag) = (0, true);

    protected override void PickedUp() => DB.DragBush = true;

    protected override void LetGo()
    {
        DB.DragBush = false;
        base.LetGo();
    }
}
