namespace Quibblix.Levels.L068;

/// <summary>A cloud, which can be dragged across the sky and drifts back to its place with a cross.</summary>
sealed class Level68Cloud : QuietItem
{
    public Level68Cloud() => (ReadyAfter, HomeAtEachDrag) = (0, true);
}

