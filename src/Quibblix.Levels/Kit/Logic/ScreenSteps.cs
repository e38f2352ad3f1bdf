namespace Quibblix.Levels.Kit;

/// <summary>
/// The steps of a level's own table of screen sizes: each grows or shrinks a part of the scene by a share of its scale, or moves
/// it up or down, in its parent's units.
/// </summary>
public static class ScreenSteps
{
    /// <summary>Takes a percentage off each side of the scale.</summary>
    public static void ScaleDown(Node obj, float scalePercent) => obj.Scale -= obj.Scale * scalePercent / 100;

    /// <summary>Adds a percentage to each side of the scale.</summary>
    public static void ScaleUp(Node obj, float scalePercent) => ScaleDown(obj, -scalePercent);

    public static void PositionUp(Node obj, float value) => obj.Y += value;

    public static void PositionDown(Node obj, float value) => obj.Y -= value;
}
