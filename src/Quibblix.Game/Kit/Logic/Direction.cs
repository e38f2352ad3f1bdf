namespace Quibblix.Game.Kit;

/// <summary>The way a moving thing is going.</summary>
public enum Direction { Left, Right }
