namespace Quibblix.Levels.Kit;

/// <summary>The way a moving thing is going.</summary>
public enum Direction { Left, Right }
