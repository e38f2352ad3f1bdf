namespace Quibblix.Levels.L178;

/// <summary>
/// The fruit bowl takes two fingers at once and turns while they twist, at a speed that grows with their distance from the
/// screen's centre: the bowl stands at the centre, so a twist on it turns it steadily. Held between 175 and 185 degrees it is
/// upside down, and snaps to 180. One finger only rocks it, and a tap wobbles the fruit it lands on.
/// </summary>
sealed class RotateBowl : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>The fastest turn, in degrees a second: a step never turns it past the ten degrees that count as upside down.</summary>
    public const float FastestTurn = 300;

    const float Rock = 10;

    public required Level178Ctrl L178;

    /// <summary>What turns, and the part that grows once it is upside down.</summary>
    public required Node Bowl;

    public required ZoomInBowl Zoom;

    /// <summary>The fruit, which rides along and wobbles at a tap.</summary>
    public required Node[] items;

    public required Sound TapSound, TurnedSound;

    readonly List<Finger> down = [];

    /// <summary>The fingers down on the bowl.</summary>
    public int TouchCount => down.Count;

    /// <summary>Where the last finger landed on it, in world units.</summary>
    public Vector2 MouseDownPos { get; private set; }

    /// <summary>"Left" for anticlockwise, "Right" for clockwise, as it last turned.</summary>
    public string TurnDirection { get; private set; } = "";

    /// <summary>Its speed in the last step that turned it, in degrees a second.</summary>
    public float SpeedRotate { get; private set; } = 100;

    bool rocking;

    public void Pressed(Finger finger)
    {
        down.Add(finger);
        MouseDownPos = finger.WorldPosition;
    }

    public void Released(Finger finger)
    {
        down.Remove(finger);
        if (rocking && down.Count == 0 && !IsCompleted)
        {
            rocking = false;
            Bowl.TurnTo(0, 0.3).Eased(Ease.OutBack);
        }
    }

    public void Tapped(Finger finger)
    {
        if (IsCompleted)
            return;
        var fruit = items.Where(item => item.IsWithin(Bowl)).MinBy(item => Vector2.Distance(item.StagePosition, finger.StagePosition));
        (fruit is not null && Vector2.Distance(fruit.StagePosition, finger.StagePosition) < 60 ? fruit : Bowl).Perform(Reactions.Wobble);
        Audio.PlaySoundLevel3(TapSound, 0.6f);
    }

    public void DragBegan(Finger finger) { }

    // With one finger the bowl only rocks a little towards the drag, and springs back when it is let go.
    public void Dragged(Finger finger)
    {
        if (IsCompleted || down.Count != 1 || Bowl.Angle is > Rock and < 360 - Rock)
            return;
        rocking = true;
        Bowl.Angle = Math.Clamp(-(finger.StagePosition.X - finger.LandedAt.X) * 0.06f, -Rock, Rock);
    }

    public void DragEnded(Finger finger) { }

    protected override void Step()
    {
        if (IsCompleted)
            return;
        if (down.Count == 2 && Twist(down[0], down[1]) is var twist and not 0)
        {
            rocking = false;
            CheckDirection(twist);
            Bowl.Angle += (TurnDirection == "Left" ? 1 : -1) * SpeedRotate * Clock.Delta;
        }
        var angle = (Bowl.Angle % 360 + 360) % 360;
        if (angle is > 175 and < 185)
            Turned();
    }

    // How far the line between the two fingers turned in this step, in degrees, anticlockwise positive.
    static float Twist(Finger a, Finger b)
    {
        var (now, before) = (b.StagePosition - a.StagePosition, b.StagePosition - b.Delta - (a.StagePosition - a.Delta));
        if (now.LengthSquared() < 1 || before.LengthSquared() < 1)
            return 0;
        var turn = float.RadiansToDegrees(MathF.Atan2(before.X * now.Y - before.Y * now.X, Vector2.Dot(before, now)));
        return MathF.Abs(turn) < 0.05f ? 0 : turn;
    }

    // The way the fingers twist sets the direction; the distance of the last landing point and of the fingers from the screen's
    // centre, the larger of the sums across and up, sets the speed.
    void CheckDirection(float twist)
    {
        TurnDirection = twist > 0 ? "Left" : "Right";
        var (d, p) = (MouseDownPos, Vector2.Max(Vector2.Abs(down[0].WorldPosition), Vector2.Abs(down[1].WorldPosition)));
        SpeedRotate = MathF.Min(FastestTurn, 100 * MathF.Max(MathF.Abs(d.X) + p.X, MathF.Abs(d.Y) + p.Y));
    }

    void Turned()
    {
        Bowl.Angle = 180;
        L178.Rotated();
        L178.BugDown();
        Audio.PlaySoundLevel3(TurnedSound, 0.7f);
        Zoom.Enabled = true;
        Enabled = false;
    }
}
