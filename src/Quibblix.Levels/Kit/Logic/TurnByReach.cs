namespace Quibblix.Levels.Kit;

/// <summary>
/// A turn that two fingers make by how far they reach from the middle of the screen rather than by how they go round: the sum of
/// where the finger pressed and where it is now, along whichever axis that sum is larger, gives the speed, and the finger being
/// beyond where it pressed along that axis turns anticlockwise. Near the middle nothing turns; near the edges it turns fast.
/// </summary>
public static class TurnByReach
{
    /// <summary>Degrees a second, anticlockwise positive, for a finger that pressed at one world point and is now at another.</summary>
    public static float Speed(Vector2 pressed, Vector2 now, float gain)
    {
        var reach = Vector2.Abs(pressed) + Vector2.Abs(now);
        var (speed, anticlockwise) = reach.X >= reach.Y ? (reach.X, pressed.X < now.X) : (reach.Y, pressed.Y < now.Y);
        return gain * (anticlockwise ? speed : -speed);
    }
}
