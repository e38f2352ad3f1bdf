namespace Quibblix.Engine;

/// <summary>The one space scripts see, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>Stage units in one world unit: the camera shows ten world units from top to bottom.</summary>
    public const float WorldUnit = Height / 10f;

    public static Vector2 Size => new(Width, Height);

    /// <summary>From a pointer position (counted from the bottom left) to the stage (counted from the centre).</summary>
    public static Vector2 ToStage(Vector2 screenPoint) => screenPoint - Size / 2;

    /// <summary>From the stage to a pointer position.</summary>
    public static Vector2 FromStage(Vector2 stagePoint) => stagePoint + Size / 2;
}
