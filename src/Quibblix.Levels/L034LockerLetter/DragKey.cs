namespace Quibblix.Levels.L034;

/// <summary>The key. Its cross shows only once it is back on the floor.</summary>
sealed class DragKey : QuietItem
{
    public DragKey() => (ReadyAfter, isWrongRequired) = (0, false);

    protected override void Returned() => CrossAt(Node);
}
