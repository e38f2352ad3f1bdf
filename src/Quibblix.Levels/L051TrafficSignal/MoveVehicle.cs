namespace Quibblix.Levels.L051;

/// <summary>
/// A car of the traffic. It drives round and round a long loop, most of it off the screen; once the signal is in place it stops
/// wherever it is short of the crossing, and one that has passed drives on round the loop and stops on the far side.
/// </summary>
sealed class MoveVehicle : LevelScript
{
    /// <summary>Where the loop wraps round, beyond either edge of the screen.</summary>
    const float Turn = 950, Rejoin = 2850, Crossing = 265;

    static readonly Motion Rolling = Motion.Loop(0.5).Spin("wheelBack", -360).Spin("wheelFront", -360);

    public required Direction direction;

    /// <summary>Units a second.</summary>
    public float speed = 0.2f;

    public Vector2 pos;
    public bool MoveRight, MoveLeft;

    Level51Ctrl Level => Controller<Level51Ctrl>();

    protected override void Begin()
    {
        (MoveRight, MoveLeft, pos) = (true, true, Node.Position);
        Node.Looping(Rolling);
    }

    protected override void Step()
    {
        var wasMoving = direction == Direction.Right ? MoveRight : MoveLeft;
        if (direction == Direction.Right)
        {
            if (MoveRight)
                pos.X += speed * Clock.Delta;
            if (Level.GreenLight && pos.X < -Crossing)
                MoveRight = false;
            if (pos.X > Turn)
                pos.X = -Rejoin;
        }
        else
        {
            if (MoveLeft)
                pos.X -= speed * Clock.Delta;
            if (Level.GreenLight && pos.X > Crossing)
                MoveLeft = false;
            if (pos.X < -Turn)
                pos.X = Rejoin;
        }
        Node.Position = pos;
        if (wasMoving && !(direction == Direction.Right ? MoveRight : MoveLeft))
            Node.StopPerforming(Rolling);
    }
}
