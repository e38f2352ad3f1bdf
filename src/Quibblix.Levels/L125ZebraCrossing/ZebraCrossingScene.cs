using static Quibblix.Levels.L125.ZebraCrossingClips;

namespace Quibblix.Levels.L125;

/// <summary>Farm animals wait by a busy road; the stripes on a pink board make a zebra crossing, and the cars stop for them.</summary>
[Level(125)]
sealed class ZebraCrossingScene : LevelScene
{
    /// <summary>Where the wheels of each lane's cars touch the road, and the crossing's half width there.</summary>
    const float FarLane = -128, NearLane = -228, FarCrossing = 72, NearCrossing = 84;

    static readonly Vector2 Board = new(-252, -410), OnTheBoard = new(0, 112), Light = new(150, 270);

    /// <summary>The farm stands back from the road, higher on the screen than it usually is.</summary>
    static readonly Vector2 FarmAt = new(0, 110);

    public override Node Build()
    {
        var root = Root(
            Group("road", Scenery.Farm().At(FarmAt), Prop("country-road").Untouchable(),
                Spot("Slot Area", 0, -154).Trigger(340, 188).As(out var slot),
                Prop("zebra-crossing").Named("crossing").Untouchable().Hidden().As(out var line)),

            // Behind the cars: on their way across, the animals are never in front of one, and over there they are behind them.
            WaitingVideo(Crossing, out var crossing),
            Car("van", "van-teal", FarLane, Direction.Left, speed: 250, half: 124, FarCrossing, start: -420).Scaled(VanSize).As(out var van),
            Car("car", "car-red", NearLane, Direction.Right, speed: 300, half: 130, NearCrossing, start: -300).Scaled(CarSize).As(out var car),
            Prop("light-wire").Named("wire").At(0, 0).Untouchable(),
            Prop("warning-light").Named("warning light").At(Light).Looping(Blinking).With(new LightDrag()).As(out var light),
            Group("board", Prop("pink-board").Named("pink board").As(out var board),
                    Prop("zebra-stripes").Named("stripes").At(OnTheBoard).Scaled(0.9f).Trigger(124, 100)
                        .Watching(() => slot, out var overSlot).As(out var stripes))
                .At(Board),
            Video(HenWaiting, out var henFamily),
            Video(PigWaiting, out var pig),
            Zone("hens", 270, 190).At(-22, -312).As(out var hens));

        var level = new Level125Ctrl
        {
            Car1 = car,
            Car2 = van,
            Video = crossing,
            Video1 = henFamily,
            Video2 = pig,
            Traffic = Sounds.Street,
            Zebra = Sounds.Magic,
            Brake = Sounds.Brake,
        };
        stripes.With(new DragZebraLine { L125 = level, Line = line, Slot = overSlot }, out var drag).OnHold(drag.LongPress);

        light.OnPress(() => React(light, Swinging, Sounds.Clink));
        board.OnPress(() => React(board, Reactions.Wobble, Sounds.Knock));
        foreach (var each in (Node[])[car, van])
            each.OnPress(() => React(each.Get<AlphaVideoPlayer>().Figure("car"), Reactions.Bounce, Sounds.Horn));
        hens.OnPress(finger => Answer(henFamily, finger, ("hen", Sounds.Cluck), ("chick1", Sounds.Chick), ("chick2", Sounds.Chick)));
        pig.Node.OnPress(finger => Answer(pig, finger, ("pig", Sounds.Oink)));
        return root.With(level);
    }

    public override Node Solved() => Root(Scenery.Farm().At(FarmAt), Prop("country-road"), Prop("zebra-crossing"), Crossing.Still(4.4),
        Driving("van-teal").Still(0).At(FarCrossing + 14 + 124, FarLane).Scaled(-VanSize, VanSize),
        Driving("car-red").Still(0).At(-NearCrossing - 14 - 130, NearLane).Scaled(CarSize),
        Prop("light-wire"), Prop("warning-light").At(Light), Prop("pink-board").At(Board));

    const float VanSize = 0.9f, CarSize = 1.05f;

    static Node Car(string name, string picture, float lane, Direction way, float speed, float half, float crossing, float start) =>
        Video(Driving(picture), out _).Named(name).At(0, lane).Scaled(way == Direction.Left ? -1 : 1, 1)
            .With(new CarRoute { direction = way, speed = speed, halfLength = half, crossing = crossing, start = start });

    // The animal nearest the finger looks up and calls.
    static void Answer(AlphaVideoPlayer video, Finger finger, params (string Name, Sound Call)[] animals)
    {
        var (name, call) = animals.MinBy(animal => Vector2.Distance(video.Figure(animal.Name).StagePosition, finger.Position));
        React(video.Figure(name), AnimalMoves.Startle, call);
    }

    static void React(Node who, Motion motion, Sound sound)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
