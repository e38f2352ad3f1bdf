namespace Quibblix.Levels.L120;

/// <summary>The white sheep. The black one feels the knock for both.</summary>
sealed class Level120WhiteSheep : Level120Sheep;
