namespace Quibblix.Levels.L082;

/// <summary>
/// The four lanes of the road, nearest first: lanes 1 and 3 drive to the left, 2 and 4 to the right. It knows which lane is held,
/// where, and which car comes last in each; and it plays the traffic and ends the level when the duckling is across.
/// </summary>
sealed class Level82Ctrl : LevelScript
{
    /// <summary>How far from the middle a car leaves the road, and how far behind its lane's last car it comes back.</summary>
    public const float Wrap = 1000, Spacing = 250;

    public required Node[] car1, car2, car3, car4;

    /// <summary>The last car of each lane as the level starts: the one furthest back.</summary>
    public required Node LastCar1, LastCar2, LastCar3, LastCar4;

    public required Sound Hit, Jump, Traffic;

    /// <summary>The two waiting ducks, and the picture of them together that takes their place.</summary>
    public required Node mother, duck;

    public required AlphaVideoPlayer reunion;

    /// <summary>Where the tick shows: on the road, clear of the ducks.</summary>
    public required Node tickSpot;

    readonly bool[] running = [true, true, true, true];
    readonly Node[] lastCarPos = new Node[4];

    /// <summary>Where the held car stands. Once it is let go, its x is beyond the end of the road its lane comes from.</summary>
    public Vector2 CurrPos;

    public IEnumerable<Node> Cars => [.. car1, .. car2, .. car3, .. car4];

    /// <summary>The lane a car drives in, from 1; 0 for a thing that is no car of the traffic.</summary>
    public int LaneOf(Node car) => Array.FindIndex((Node[][])[car1, car2, car3, car4], lane => lane.Contains(car)) + 1;

    /// <summary>The lane a car drives in, if it drives that lane's way; 0 otherwise.</summary>
    public int LaneOf(Node car, Direction direction) =>
        LaneOf(car) is > 0 and var lane && lane % 2 == 1 == (direction == Direction.Left) ? lane : 0;

    /// <summary>Whether no car of the lane is held.</summary>
    public bool Runs(int lane) => running[lane - 1];

    public void Hold(int lane, Vector2 at) => (running[lane - 1], CurrPos) = (false, at);

    public void Free(int lane)
    {
        running[lane - 1] = true;
        CurrPos.X = lane % 2 == 1 ? -Wrap : Wrap;
    }

    /// <summary>The car furthest back in a lane: a car that leaves the road comes back behind it.</summary>
    public Node LastCar(int lane) => lastCarPos[lane - 1];

    public void Rejoined(int lane, Node car) => lastCarPos[lane - 1] = car;

    public void JumpSound() => Audio.PlaySoundLevel1(Jump, 0.35f);

    public void HitSound() => Audio.PlaySoundLevel2(Hit, 1);

    // The bank's sounds share one loudness, so the street goes under everything else.
    public void TrafficSound() => Audio.PlaySoundLoop(Traffic, 0.3f);

    /// <summary>The eighth hop: he is on the far verge.</summary>
    public void Complete()
    {
        IsCompleted = true;
        Audio.StopSoundLoop();
        SwapTo(reunion, [], () => (mother.Active, duck.Active) = (false, false));
        Finish(tickAfter: 1, completeAfter: 1, at: tickSpot);
    }

    protected override void Wake() => (lastCarPos[0], lastCarPos[1], lastCarPos[2], lastCarPos[3]) = (LastCar1, LastCar2, LastCar3, LastCar4);

    protected override void Begin() => TrafficSound();
}
