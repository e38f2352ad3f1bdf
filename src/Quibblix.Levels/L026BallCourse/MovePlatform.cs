namespace Quibblix.Levels.L026;

/// <summary>Slides its node to and fro between two values of x.</summary>
sealed class MovePlatform : Component
{
    public required Direction direction;
    public required float speed, leftEnd, rightEnd;

    /// <summary>Starts again from the end it first left.</summary>
    public void Reset() => (Node.X, speed) = direction == Direction.Right ? (leftEnd, Math.Abs(speed)) : (rightEnd, -Math.Abs(speed));

    protected override void Begin() => Reset();

    protected override void Step()
    {
        Node.X += speed * Clock.Delta;
        if (speed < 0 ? Node.X < leftEnd : Node.X > rightEnd)
            speed = -speed;
    }
}
