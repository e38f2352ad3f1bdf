namespace Quibblix.Levels.L125;

/// <summary>
/// Drives a car along its lane, off one side of the screen and in again from the other, for as long as it is switched on.
/// Positions along the lane are those of its front bumper, counted the way it drives, with the middle of the crossing at 0.
/// </summary>
sealed class CarRoute : LevelScript
{
    // How far before the stripes a car waits, and how far off the screen it goes before it comes round again.
    const float Gap = 14, OffScreen = 60;

    public required Direction direction;

    /// <summary>In units a second.</summary>
    public required float speed;

    public required float halfLength;

    /// <summary>Half the crossing's width where it meets this lane.</summary>
    public required float crossing;

    /// <summary>Where along the lane the front starts.</summary>
    public float start;

    float Way => direction == Direction.Right ? 1 : -1;

    public float Front => Way * Node.Position.X + halfLength;

    /// <summary>Where the front waits when the crossing is down.</summary>
    public float StopLine => -crossing - Gap;

    /// <summary>Whether the car has reached the stop line, or is past it, and stands clear of the stripes.</summary>
    public bool CanStop => Front >= StopLine && !(Front > -crossing && Front - 2 * halfLength < crossing);

    protected override void Wake() => MoveFront(start);

    protected override void Step()
    {
        var front = Front + speed * Clock.StepLength;
        MoveFront(front > Screen.Width / 2f + 2 * halfLength + OffScreen ? -Screen.Width / 2f - OffScreen : front);
    }

    void MoveFront(float front) => Node.Position = Node.Position with { X = Way * (front - halfLength) };
}
