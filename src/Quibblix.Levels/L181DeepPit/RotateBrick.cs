namespace Quibblix.Levels.L181;

/// <summary>
/// The stone lying on the rock: dragged up or to the right it turns upright about its left end, and past 70 degrees it stands.
/// Dragged down or to the left it stays.
/// </summary>
sealed class RotateBrick : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>The turn at which it tips over into standing.</summary>
    public const float Tips = 70;

    public required Level181Ctrl L181;
    public required Collider Standing;

    /// <summary>The way the finger last went: "Left" turns it up, "Right" leaves it.</summary>
    public string TurnWay { get; private set; } = "";

    public float SpeedRotate { get; private set; } = 100;

    Vector2 mouseDownPos;

    public RotateBrick() => Enabled = false;

    public void Pressed(Finger finger) => mouseDownPos = finger.WorldPosition;

    public void Dragged(Finger finger)
    {
        var (down, now) = (mouseDownPos, finger.WorldPosition);

        // As fast as the larger of the two sums of distances from the screen's middle, as it always was; but which way counts is
        // the way the finger has gone since it landed, not where on the screen the stone lies.
        var (acrossX, acrossY) = (MathF.Abs(down.X) + MathF.Abs(now.X), MathF.Abs(down.Y) + MathF.Abs(now.Y));
        SpeedRotate = 100 * MathF.Max(acrossX, acrossY);
        var moved = now - down;
        TurnWay = (MathF.Abs(moved.X) >= MathF.Abs(moved.Y) ? down.X < now.X : down.Y < now.Y) ? "Left" : "Right";
        if (TurnWay == "Left")
            Node.Angle += SpeedRotate * Clock.Delta;
    }

    protected override void Step()
    {
        if (IsCompleted || (Node.Angle % 360 + 360) % 360 < Tips)
            return;
        Node.Angle = 90;
        L181.Rotated = true;
        Standing.Enabled = true;
        Enabled = false;
        L181.EraseSoundFn();
    }
}
