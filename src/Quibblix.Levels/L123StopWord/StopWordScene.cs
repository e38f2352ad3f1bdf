using static Quibblix.Levels.L123.StopWordClips;

namespace Quibblix.Levels.L123;

/// <summary>The traffic stops for no one, until the pizza van's red sign goes up on a post with the question's word for stop.</summary>
[Level(123)]
sealed class StopWordScene : LevelScene
{
    /// <summary>Where she waits, where the post goes up, where the van is parked and where the hydrant stands, on the pavement.</summary>
    static readonly Vector2 Lady = new(-70, -262), Post = new(62, -266), Van = new(228, -262), Hydrant = new(-250, -268);

    /// <summary>The lanes: the far one goes left and the near one right.</summary>
    const float FarLane = -352, NearLane = -452;

    /// <summary>The middle of the post's face, from its foot.</summary>
    const float FaceHeight = 232;

    const float CarSize = 1.25f;

    /// <summary>
    /// The traffic counts its places in units of a screen 1,080 wide, so that its stop lines and the points where it comes round
    /// fall where the crossing and the edges of this screen are.
    /// </summary>
    const float Lane = 720f / 1080;

    public override bool BringsOwnQuestion => true;

    public override bool OneFinger => true;

    public override Node Build()
    {
        var waiting = Video(Waiting, out var grandMa1).At(Lady).Scaled(LadySize);
        var crossing = WaitingVideo(Crossing, out var grandMa2).At(Lady).Scaled(LadySize);
        var rumbling = new StateMachine().State("rumbling", Motion.Loop(0.3).Bob("", 2.5, 0.3));
        var afterYou = Effects.Hearts.Playing().Named("after you").At(170, 240).Scaled(1.5f).Hidden();
        var ctrl = new Level123Ctrl
        {
            GrandMa1 = grandMa1,
            GrandMa2 = grandMa2,
            Video3 = afterYou,
            Vehicle2 = rumbling,
            Traffic = Sounds.Street,
            Brake = Sounds.Brake,
            StopSound = Sounds.Whistle,
            PlaceSound = Sounds.Thump,
        };

        var question = OwnQuestion.Of(123, out var word);
        word.Named("Question Stop").With(new QuestionWordItem(), out var wordItem);
        wordItem.Enabled = false;

        var letters = Words.Plain("", 126, 60, 42).Lettered(outline: 4).Named("letters").At(0, FaceHeight).Hidden();
        var face = Zone("face", 170, 170).At(0, FaceHeight);
        var post = StopPost().Holding(letters, face).Reacting(Reactions.Wobble, Sounds.Clang).Hidden();
        var parked = Video(Parked, out var van).At(Van).Scaled(0.9f);
        var startled = Video(Startled, out var surprised).At(Van).Scaled(0.9f);
        surprised.Shown = false;
        var sign = PizzaSign();
        var drop = new SignDrop { L123 = ctrl, VehicleSign = sign, Sign = post, Stop = letters, StopWord = wordItem };
        face.With(drop);
        sign.With(new VehicleSignItem { Video1 = van, Video2 = surprised, SD = drop });

        return Root(Scenery.Street(Look.Snow),
                Prop("fire-hydrant").Named("hydrant").At(Hydrant).With(new Level123Hydrant()),
                parked, startled,
                Zone("van", 260, 130).At(Van.X, Van.Y + 65)
                    .OnPress(() => React(van.Shown ? van : surprised, "van", Reactions.Shudder(3), Sounds.Horn)),
                sign,
                post,
                waiting, crossing,
                Zone("lady", 150, 370).At(Lady.X, Lady.Y + 180).OnPress(() => React(grandMa1, "lady", Moves.ShakeHead, Sounds.Elder.Sigh)),
                Group("traffic",
                        Car("Vehicle 1", Red, Direction.Left, 250, ctrl).Holding(afterYou)
                            .Also(car => car.Get<L123MoveVehicle>().stopped = afterYou),
                        Vehicle("lorry", Prop("L051TrafficSignal/Art/traffic-van"), 157, Direction.Left, 850, ctrl).With(rumbling),
                        Car("pink car", Pink, Direction.Left, -400, ctrl),
                        Car("green car", Green, Direction.Right, 100, ctrl),
                        Car("violet car", Violet, Direction.Right, -650, ctrl),
                        Car("blue car", [], Direction.Right, -1400, ctrl),
                        Car("orange car", Orange, Direction.Right, -2150, ctrl))
                    .Scaled(Lane),
                question)
            .With(ctrl);
    }

    public override Node Solved()
    {
        OwnQuestion.Of(123, out var word);
        var letters = Words.Plain(word.Get<Label>().Text.ToUpperInvariant(), 126, 60, 42).Lettered(outline: 4).At(0, FaceHeight);
        return Root(Scenery.Street(Look.Snow), Parked.Still().At(Van).Scaled(0.9f), StopPost().Holding(letters),
            Prop("L051TrafficSignal/Art/traffic-car", Pink).At(L123MoveVehicle.StopLeft * Lane + 112 * CarSize, FarLane)
                .Scaled(CarSize).Mirrored(),
            Thankful().At(Lady).Scaled(LadySize));
    }

    static readonly (string, string)[] Red = [("#45B0F0", "#F2545B"), ("#2C86C7", "#C23A44")];
    static readonly (string, string)[] Green = [("#45B0F0", "#5CC96B"), ("#2C86C7", "#3B9850")];
    static readonly (string, string)[] Violet = [("#45B0F0", "#8E6BE8"), ("#2C86C7", "#6A49C2")];
    static readonly (string, string)[] Pink = [("#45B0F0", "#FF9DB5"), ("#2C86C7", "#E0708C")];
    static readonly (string, string)[] Orange = [("#45B0F0", "#FF9F43"), ("#2C86C7", "#D9771F")];

    /// <summary>In traffic units a second.</summary>
    const float Speed = 360;

    // On its bracket on the van's roof.
    static Node PizzaSign() => Prop("pizza-sign").Named("sign").At(Van.X + 39, Van.Y + 190);

    static Node Car(string name, (string, string)[] colours, Direction direction, float x, Level123Ctrl ctrl) =>
        Vehicle(name, Prop("L051TrafficSignal/Art/traffic-car", colours), 112, direction, x, ctrl);

    // A vehicle's place is its front bumper, which is what stops at the crossing.
    static Node Vehicle(string name, Node picture, float halfLength, Direction direction, float x, Level123Ctrl ctrl)
    {
        var reach = halfLength * CarSize / Lane;
        var body = direction == Direction.Right ? picture.At(-reach, 0) : picture.At(reach, 0).Mirrored();
        return Group(name, body.Scaled(CarSize / Lane)).At(x, (direction == Direction.Right ? NearLane : FarLane) / Lane)
            .With(new L123MoveVehicle { direction = direction, speed = Speed, L123 = ctrl })
            .Reacting(Reactions.Bounce, Sounds.Horn);
    }

    static void React(AlphaVideoPlayer video, string who, Motion motion, Sound sound)
    {
        video.Figure(who).Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }

    static Node StopPost() => Prop("stop-post").Named("post").At(Post);
}
