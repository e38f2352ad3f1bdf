namespace Quibblix.Levels.L123;

/// <summary>
/// A car or lorry going along its lane and round again from beyond the screen. Once the traffic is to stop, it stops at the
/// crossing if it has not passed it yet, and otherwise just after it comes round.
/// </summary>
sealed class L123MoveVehicle : LevelScript
{
    /// <summary>Where the front of a vehicle stops, going right and going left.</summary>
    public const float StopRight = -265, StopLeft = 75;

    /// <summary>Where a vehicle goes out of sight and where it comes round, going right and going left.</summary>
    public const float GoneRight = 850, BackRight = -2880, GoneLeft = -900, BackLeft = 900;

    public required Direction direction;

    /// <summary>In units a second.</summary>
    public float speed = 0.2f;

    public required Level123Ctrl L123;

    /// <summary>What it shows once it has stopped, if anything.</summary>
    public Node? stopped;

    public bool MoveRight { get; private set; } = true;
    public bool MoveLeft { get; private set; } = true;

    /// <summary>Degrees a wheel turns for each unit driven.</summary>
    const float WheelTurn = 2.4f;

    Vector2 pos;
    Node[] wheels = [];

    protected override void Begin()
    {
        (MoveRight, MoveLeft, pos) = (true, true, Node.Position);
        wheels = [.. Node.Subtree().Where(part => part.Name.StartsWith("wheel", StringComparison.Ordinal))];
    }

    protected override void Step()
    {
        if (direction == Direction.Right)
        {
            if (MoveRight)
                pos.X += speed * Clock.Delta;
            if (L123.GreenLight && pos.X < StopRight)
                MoveRight = false;
            if (pos.X > GoneRight)
                pos.X = BackRight;
        }
        else
        {
            if (MoveLeft)
                pos.X -= speed * Clock.Delta;
            if (L123.GreenLight && pos.X > StopLeft && MoveLeft)
            {
                MoveLeft = false;
                if (stopped is not null)
                    stopped.Active = true;
            }
            if (pos.X < GoneLeft)
                pos.X = BackLeft;
        }
        foreach (var wheel in wheels)
            wheel.Angle -= WheelTurn * Math.Abs(pos.X - Node.X) % 360;
        Node.Position = pos;
    }
}
