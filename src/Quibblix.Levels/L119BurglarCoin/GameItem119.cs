namespace Quibblix.Levels.L119;

/// <summary>A thing that will not save her. Lifted in front of everything, it flies back with a cross to where each drag began.</summary>
sealed class GameItem119 : QuietItem
{
    public GameItem119() => (HomeAtEachDrag, ReadyAfter) = (true, 0);
}
