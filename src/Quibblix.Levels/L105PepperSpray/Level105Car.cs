namespace Quibblix.Levels.L105;

/// <summary>
/// Slides sideways at a steady speed and, once well off the screen, comes in again from the other side. The street's slices lie
/// a whole number of steps apart, so that they all come round alike and stay joined.
/// </summary>
sealed class Level105Car : LevelScript
{
    public enum Direction { Left, Right }

    /// <summary>How far out a thing goes before it comes round: past either edge, for anything the street holds.</summary>
    public const float Edge = 750;

    public required Direction direction;

    /// <summary>In units a second.</summary>
    public float speed = 100;

    /// <summary>Halts it where it is.</summary>
    public void Stop() => Enabled = false;

    protected override void Step()
    {
        var step = speed * Clock.Delta;
        Node.X = direction == Direction.Right
            ? Node.X + step > Edge ? -Edge : Node.X + step
            : Node.X - step < -Edge ? Edge : Node.X - step;
    }
}
