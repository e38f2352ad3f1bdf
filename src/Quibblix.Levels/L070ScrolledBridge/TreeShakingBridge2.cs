namespace Quibblix.Levels.L070;

/// <summary>The tree by the shed, which shakes, and shakes the phone, when touched or brushed.</summary>
sealed class TreeShakingBridge2 : TreeShake;
