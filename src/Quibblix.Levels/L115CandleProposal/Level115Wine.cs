namespace Quibblix.Levels.L115;

/// <summary>
/// The glass of wine, which the girl's drop area takes. Let go anywhere else, or before the room is dark, it goes back to where the
/// drag began, with a cross.
/// </summary>
sealed class Level115Wine : QuietItem
{
    public const string Name = "wineGlass";

    public Level115Wine() => (HomeAtEachDrag, ReadyAfter) = (true, 0);
}
