using static Quibblix.Levels.L082.DuckCrossingClips;

namespace Quibblix.Levels.L082;

/// <summary>
/// The road never empties by itself. A car held down stops its lane from there back, the road ahead of it clears, and the
/// duckling hops over into the gap, waiting on the white lines between lanes while the next one is stopped.
/// </summary>
[Level(82)]
sealed class DuckCrossingScene : LevelScene
{
    const int CarsInLane = 9;
    const float CarSize = 0.92f;

    /// <summary>Each lane, nearest first: the middle of its lane, its way, its speed, and how far along its first car starts.</summary>
    static readonly (float Y, Direction Way, float Speed, float Start)[] Lanes =
    [
        (-235, Direction.Left, 130, 40), (-125, Direction.Right, 150, 170), (-15, Direction.Left, 165, 95), (95, Direction.Right, 140, 215),
    ];

    /// <summary>The duckling's places: the near kerb, each lane and the white line after it, and the grass beyond.</summary>
    static readonly float[] Places = [-372, -235, -180, -125, -70, -15, 40, 95, Arrival.Y];

    /// <summary>The pictures of the traffic, their coats, and the length of road each covers.</summary>
    static readonly (string Picture, (string, string)[] Coat, float Length)[] Fleet =
    [
        ("road-car", [], 150),
        ("road-van", [], 170),
        ("road-car", [("#F2545B", "#45B0F0"), ("#C23648", "#2C86C7")], 150),
        ("road-car", [("#F2545B", "#5CC96B"), ("#C23648", "#3D9E57")], 150),
        ("road-van", [("#FFD23F", "#FF9F43"), ("#E0A413", "#D9782A")], 170),
        ("road-car", [("#F2545B", "#8E6BE8"), ("#C23648", "#6A4CC4")], 150),
    ];

    public override Node Build()
    {
        DuckTap duck = null!;
        var cars = Lanes.Select((lane, l) => Enumerable.Range(0, CarsInLane).Select(j => Car(l, j)).ToArray()).ToArray();
        var hop = Widgets.PushButton("hop", 140, 140, Palette.Green, () => duck.DuckTapFn(), Prop("hop-foot").Scaled(1.1f)).At(240, -378);
        var places = Places.Select((y, p) => Spot($"place {p}", Arrival.X, y)).ToArray();
        var duckling = Duckling().With(new StateMachine().State("waiting", Waiting).State("hopping", Hopping)
            .Link("waiting", "hopping", machine => machine.Number("Anim") == 1)
            .Link("hopping", "waiting", machine => machine.Number("Anim") == 0), out var anim);
        var laneGroups = cars.Select((lane, l) => (Lane: Group($"lane {l + 1}", lane), Lanes[l].Y)).Reverse().ToArray();
        var root = Root(Road(),
            Prop("duck-sign").Named("sign").At(-288, -430).Also(sign => sign.Reacting(Reactions.Wobble, Sounds.Clink, () => sign["plate"])),
            MotherDuck().At(Mother).Looping(Calling).Reacting(AnimalMoves.Startle, Sounds.Quack, volume: 0.8f).As(out var mother),
            Group("traffic", [.. laneGroups.Select(lane => lane.Lane),
                Group("duck",
                    duckling,
                    Prop("feather-puff").Named("feathers").Scaled(0.7f).Hidden().As(out var leftFeathers),
                    Prop("feather-puff").Named("feathers").Scaled(-0.7f, 0.7f).Hidden().As(out var rightFeathers),
                    WaitingVideo(Knocked(-1), out var knockedLeft),
                    WaitingVideo(Knocked(1), out var knockedRight))
                .At(Arrival.X, Places[0]).With(Feet())
                .Reacting(AnimalMoves.Startle, Sounds.Quack, () => duckling)
                .With(new DuckTap
                {
                    DuckNormal = duckling,
                    Anim = anim,
                    DuckLeft = knockedLeft,
                    DuckRight = knockedRight,
                    Blood1 = leftFeathers,
                    Blood2 = rightFeathers,
                    Pos = places,
                    Lanes = laneGroups,
                    Tap = hop.Get<Button>(),
                }, out duck).As(out var duckNode)]),
            WaitingVideo(Reunion, out var reunion),
            Spot("tick spot", 150, -110).As(out var tickSpot),
            hop,
            Group("places", places));
        return root.With(new Level82Ctrl
        {
            car1 = cars[0],
            car2 = cars[1],
            car3 = cars[2],
            car4 = cars[3],
            LastCar1 = cars[0][^1],
            LastCar2 = cars[1][0],
            LastCar3 = cars[2][^1],
            LastCar4 = cars[3][0],
            Hit = Sounds.Bonk,
            Jump = Sounds.Jump,
            Traffic = Sounds.Street,
            mother = mother,
            duck = duckNode,
            reunion = reunion,
            tickSpot = tickSpot,
        });
    }

    public override Node Solved() => Root(Road(),
        Vehicle(0, Direction.Left).At(-210, Lanes[0].Y - 22), Vehicle(1, Direction.Right).At(60, Lanes[1].Y - 22),
        Vehicle(3, Direction.Left).At(230, Lanes[2].Y - 22), Vehicle(2, Direction.Right).At(-150, Lanes[3].Y - 22),
        Reunion.Still(1.6));

    static Node Road() => Scenery.Of("duck-road");

    /// <summary>A car of a lane, at its place in the line, which starts just inside the left end of the road.</summary>
    static Node Car(int lane, int place)
    {
        var (y, way, speed, start) = Lanes[lane];
        var kind = (lane * 2 + place) % Fleet.Length;
        var along = -Level82Ctrl.Wrap + start + place * Level82Ctrl.Spacing;
        var box = Collider.Box(Fleet[kind].Length / CarSize, 44 / CarSize);
        (box.Centre, box.IsTrigger) = (new(0, 22 / CarSize), true);
        return Vehicle(kind, way).Named($"car {lane + 1}-{place}").At(along, y - 22)
            .With(box).With(new MoveVehicles { direction = way, speed = speed });
    }

    static Node Vehicle(int kind, Direction way) =>
        Prop(Fleet[kind].Picture, Fleet[kind].Coat).Scaled(way == Direction.Left ? -CarSize : CarSize, CarSize);

    /// <summary>What a car must touch to knock him over: his feet, not his head, which the lane behind may pass.</summary>
    static Collider Feet()
    {
        var box = Collider.Box(50, 16);
        (box.Centre, box.IsTrigger) = (new(0, 6), true);
        return box;
    }
}
