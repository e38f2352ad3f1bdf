namespace Quibblix.Levels.L115;

/// <summary>Something on the table that will not help him: wherever it is let go, it goes back with a cross.</summary>
sealed class Level115Pizza : QuietItem
{
    public Level115Pizza() => (HomeAtEachDrag, ReadyAfter) = (true, 0);
}
