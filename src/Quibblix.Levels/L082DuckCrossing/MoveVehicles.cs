namespace Quibblix.Levels.L082;

/// <summary>
/// A car of the traffic. It drives along its lane for ever, leaving the road at one end and coming back behind the lane's last
/// car. Held down, it stops, and so does every car behind it in its lane, while the cars ahead drive on and the road in front of
/// it empties. Only one car can be held at a time.
/// </summary>
sealed class MoveVehicles : LevelScript, IPressHandler
{
    static readonly Motion Rolling = Motion.Loop(0.5).Spin("wheelBack", -360).Spin("wheelFront", -360);

    /// <summary>A little dip forward as it brakes.</summary>
    static readonly Motion Braking = Motion.Lasting(0.3).Turn("", (0, 0), (0.1, -2.5, Ease.Out), (0.3, 0, Ease.Smooth));

    public required Direction direction;

    /// <summary>In units a second.</summary>
    public float speed = 100;

    Vector2 pos;
    bool mayMove, rolling;
    int fingers;

    /// <summary>Whether this car is held.</summary>
    public bool Press { get; private set; }

    Level82Ctrl L82 => Controller<Level82Ctrl>();

    public void Pressed(Finger finger)
    {
        if (fingers++ > 0 || Lane is not (> 0 and var lane))
            return;
        L82.Hold(lane, Node.Position);
        (mayMove, Press) = (false, true);
        foreach (var car in L82.Cars)
            car.TakesHits = car == Node;
        Node.Perform(Braking);
        Audio.PlaySoundLevel3(Sounds.Brake, 0.45f);
    }

    public void Released(Finger finger)
    {
        if (--fingers > 0 || !Press)
            return;
        L82.Free(Lane);
        (mayMove, Press) = (true, false);
        foreach (var car in L82.Cars)
            car.TakesHits = true;
    }

    public void Tapped(Finger finger) { }

    /// <summary>Its lane, from 1; 0 if it drives no lane's way.</summary>
    int Lane;

    protected override void Begin() => (mayMove, Press, pos, Lane) = (true, false, Node.Position, L82.LaneOf(Node, direction));

    protected override void Step()
    {
        if (Lane is not (> 0 and var lane))
            return;
        var way = direction == Direction.Left ? -1 : 1;
        if (mayMove)
            pos.X += way * speed * Clock.Delta;

        // Held, the lane stops from the held car back; the cars ahead of it drive on.
        if (!L82.Runs(lane) && (pos.X - L82.CurrPos.X) * way < 0)
            mayMove = false;
        else if (!Press)
            mayMove = true;

        if (pos.X * way > Level82Ctrl.Wrap)
        {
            pos.X = L82.LastCar(lane).X - way * Level82Ctrl.Spacing;
            L82.Rejoined(lane, Node);
        }
        Node.Position = pos;
        Roll(mayMove);
    }

    // A car that waits shows its brake lights, so that a held lane can be told at a glance.
    void Roll(bool moving)
    {
        if (moving == rolling)
            return;
        rolling = moving;
        Node["brake"].Visible = !moving;
        if (moving)
            Node.Looping(Rolling);
        else
            Node.StopPerforming(Rolling);
    }
}
