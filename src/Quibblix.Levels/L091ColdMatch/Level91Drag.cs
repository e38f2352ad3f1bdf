namespace Quibblix.Levels.L091;

/// <summary>A thing that does not help: it goes back to where each drag began, with a cross.</summary>
sealed class Level91Drag : GameItem
{
    public Level91Drag() => (HomeAtEachDrag, ReadyAfter) = (true, 0);
}
