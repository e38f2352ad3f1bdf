namespace Quibblix.Game.Levels.L034;

/// <summary>The key. Its cross shows only once it is back on the floor.</summary>
sealed class DragKey : GameItem
{
    public DragKey() => (ReadyAfter, isWrongRequired, isVibrate) = (0, false, false);

    protected override void Returned() => CrossAt(Node);
}
