namespace Quibblix.Levels.L026;

/// <summary>Slides its node to and fro between two values of x, turning its wheels as it goes.</summary>
sealed class MovePlatform : Component
{
    const float WheelRadius = 13;

    public required Direction direction;
    public required float speed, leftEnd, rightEnd;

    Node[] wheels = [];

    /// <summary>Starts again from the end it first left.</summary>
    public void Reset() => (Node.X, speed) = direction == Direction.Right ? (leftEnd, Math.Abs(speed)) : (rightEnd, -Math.Abs(speed));

    protected override void Wake() => wheels = [Node["wheelLeft"], Node["wheelRight"]];

    protected override void Begin() => Reset();

    protected override void Step()
    {
        Node.X += speed * Clock.Delta;
        if (speed < 0 ? Node.X < leftEnd : Node.X > rightEnd)
            speed = -speed;
        foreach (var wheel in wheels)
            wheel.Angle = -float.RadiansToDegrees(Node.X / WheelRadius);
    }
}
