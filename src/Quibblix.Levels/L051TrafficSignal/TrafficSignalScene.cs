/*
 * Builds the road-crossing level: held buttons drive a car through two lanes of looping traffic
 * towards a zone on the far side. Dropping the signal sets GreenLight on Level51Ctrl, which
 * MoveVehicle reads to halt the traffic and MoveCtrl to keep the car going; a second later
 * DragLight switches the danger group off. Build makes the nodes first and then the scripts that
 * hold them, while Solved poses the same pieces by hand.
 */
namespace Quibblix.Levels.L051;

/// <summary>The car can only cross the busy road on green, and the signal hides behind the street light.</summary>
[Level(51)]
sealed class TrafficSignalScene : LevelScene
{
    /// <summary>
    /// The signal starts at PostHome as well, so the street light has to be dragged off to
    /// PostAside before the signal can be got at.
    /// </summary>
    static readonly Vector2 CarHome = new(0, -230), PostHome = new(-200, -30), PostAside = new(-288, -30), SignalHome = new(195, -30);

    /// <summary>Each lane: its height, how much smaller it is drawn, its way and speed, and where its cars are on the loop.</summary>
    static readonly (float Y, float Size, Direction Way, float Speed, float[] Xs)[] Lanes =
    [
        (100, 0.8f, Direction.Left, 300, [-200, 560, 1320, 2080, 2840]),
        (20, 1, Direction.Right, 330, [150, -610, -1370, -2130, -2890]),
    ];

    /// <summary>
    /// Vehicle swaps the first colour here for the entry's own, so the first entry keeps the
    /// picture as drawn.
    /// </summary>
    static readonly (string Picture, string Colour)[] Fleet =
        [("traffic-car", "#45B0F0"), ("traffic-van", "#FFD23F"), ("traffic-car", "#5CC96B")];

    public override Node Build()
    {
        // The car comes first because both trigger zones watch it; its VehicleCtrl follows them,
        // since it takes what they give back.
        var car = Car(out var explosion).Reacting(Reactions.Shudder(4), Sounds.Horn, volume: 0.6f);
        var light = Signal(out var green, out var red).At(PostHome);
        // The trigger sits in a group of its own because DragLight deactivates the whole group
        // once the light is green.
        var danger = Group("CarCrash", Spot("Car Crash", 0, 90).Trigger(720, 160).Watching(() => car, out var crash));
        // Kept out of the danger group, so that it still works after the green light has switched
        // that off.
        var farSide = Spot("Game Won", 0, 232).Trigger(260, 30).Watching(() => car, out var won);
        car.With(new VehicleCtrl { speed = 1, Explosion = explosion, crash = crash, won = won }, out var drive);
        var place = Spot("LightPos", SignalHome.X, SignalHome.Y);
        light.With(new DragLight { LightPos = place, TurnGreen = green, red = red, CarCrash = danger });
        // Level51Ctrl shrinks or lowers this group to suit the screen: 30 percent takes its scale
        // from 1 to 0.7. The buttons stay outside it and keep their size. The signal is listed
        // before the street light that hides it.
        var level = Group("leveObject", [Scenery.Of("crossroads"), danger, farSide, place,
            .. Traffic(), light,
            Prop("street-light").Named("streetLight").At(PostHome)
                .With(new DragPost { FinalPos = Spot("aside", PostAside.X, PostAside.Y) }),
            car]);
        return Root(level,
                Buttons("", drive, (265, -250), (265, -385)).As(out var phone),
                Buttons("Tab", drive, (150, -400), (290, -400)).Hidden().As(out var tablet))
            .With(new Level51Ctrl
            {
                Accident = Sounds.Crash,
                Traffic = Sounds.Street,
                BtnSound = Sounds.Switch,
                CarSound = Sounds.Engine,
                DragSound = Sounds.Clang,
                levelObject = level,
                ctrlButtons = phone,
                ctrlButtonsTab = tablet,
                car = drive,
            });
    }

    public override Node Solved()
    {
        // No DragLight runs here, so the lamps are set by hand as its TurnOnLight would leave
        // them.
        var signal = Signal(out var green, out var red).At(SignalHome);
        (green.Visible, red.Visible) = (true, false);
        // The two vehicles wait at 300 and -290, both short of the crossing, which MoveVehicle
        // puts at 265 either side.
        return Root(Scenery.Of("crossroads"),
            Vehicle(0, 100, 0.8f, Direction.Left).At(300, 100), Vehicle(1, 20, 1, Direction.Right).At(-290, 20),
            Prop("street-light").At(PostAside), signal, Car(out _).At(0, 170).Scaled(0.6f),
            Effects.Sparkles.Playing().At(0, 260).Scaled(1.4f));
    }

    /// <summary>
    /// Cars in a lane start 760 apart, and five gaps make 3800, the length of MoveVehicle's loop
    /// from 950 round to 2850 on the other side, so the spacing stays even across the wrap. Adding
    /// the lane number shifts the fleet's order: kinds 0, 1, 2, 0, 1 in the first lane and 1, 2, 0,
    /// 1, 2 in the second.
    /// </summary>
    static IEnumerable<Node> Traffic() => Lanes.SelectMany((lane, l) => lane.Xs.Select((x, i) =>
        Vehicle((l + i) % Fleet.Length, lane.Y, lane.Size, lane.Way).At(x, lane.Y)
            .With(new MoveVehicle { direction = lane.Way, speed = lane.Speed })
            .Reacting(Reactions.Bounce, Sounds.Horn)));

    /// <summary>
    /// A negative width mirrors the picture for the lane going left: size 0.8 gives a scale of
    /// (-0.8, 0.8).
    /// </summary>
    static Node Vehicle(int kind, float y, float size, Direction way) =>
        Prop(Fleet[kind].Picture, [("#45B0F0", Fleet[kind].Colour)]).Scaled(way == Direction.Left ? -size : size, size);

    static Node Car(out Node explosion) => Group("car",
            Prop("player-car").Untouchable(),
            Prop("crash-bang").At(0, 120).Untouchable().Hidden().As(out explosion),
            Effects.Sparkles.ToNode().Named("joy").At(0, 200).Scaled(1.6f).Hidden())
        .At(CarHome).Sized(250, 190).Pivoted(0.5f, 0).With(new HitArea())
        .With(Bumper());

    /// <summary>Low on the car, where its wheels meet the road.</summary>
    static Collider Bumper()
    {
        // Centred 40 up and 40 high, the box spans heights 20 to 60, and at 180 it is narrower
        // than the car's 250 touch area.
        var box = Collider.Box(180, 40);
        (box.Centre, box.IsTrigger) = (new(0, 40), true);
        return box;
    }

    static Node Signal(out Node green, out Node red)
    {
        var signal = Prop("traffic-signal").Named("signal");
        (green, red) = (signal["greenLit"], signal["redLit"]);
        return signal;
    }

    /// <summary>The forward and back buttons; each also starts the engine's sound when held a moment.</summary>
    static Node Buttons(string suffix, VehicleCtrl car, (float X, float Y) forward, (float X, float Y) back) => Group(
        Button("forward" + suffix, 0, car, Palette.Green).At(forward.X, forward.Y),
        Button("back" + suffix, 1, car, Palette.Orange, turned: 180).At(back.X, back.Y));

    /// <summary>
    /// MoveCtrl acts as soon as the button goes down, LongPressFn only after 0.3 seconds, so a
    /// quick tap moves the car without it.
    /// </summary>
    static Node Button(string name, int type, VehicleCtrl car, Tone tone, float turned = 0) =>
        Widgets.Block(130, 118, tone, Prop("drive-arrow").Turned(turned)).Named(name).With(new HitArea())
            .With(new MoveCtrl { type = type, VCtrl = car })
            .With(new LongPressEventTrigger { durationThreshold = 0.3f, onLongPress = car.LongPressFn });
}
