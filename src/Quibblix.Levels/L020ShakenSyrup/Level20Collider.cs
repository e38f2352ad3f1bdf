namespace Quibblix.Levels.L020;

/// <summary>An area that the shaken bottle strikes.</summary>
sealed class Level20Collider : ContactCounter;
