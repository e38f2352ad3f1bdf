/*
 * Lays out the runway, the plane and two draggable things, and hands them to Level84CtrlScr. A
 * press on the plane only rocks it from here; holding it for 0.8 seconds makes the controller
 * lower the wheels, disable the remote and battery, and roll the plane to the destination spot.
 */
using static Quibblix.Levels.L084.GroundedPlaneClips;

namespace Quibblix.Levels.L084;

/// <summary>The plane will not move: it has its wheels tucked in, and a long press lets them down.</summary>
[Level(84)]
sealed class GroundedPlaneScene : LevelScene
{
    static readonly Vector2 Parked = new(-40, -305), Runway = new(0, -265);

    public override bool OneFinger => true;

    public override Node Build() =>
        Root(Scenery.Meadow(Look.Autumn),
            Prop("runway").At(Runway).Reacting(Reactions.Shudder(2), Sounds.Thump, volume: 0.4f),
            Prop("little-plane").Named("plane").At(Parked).As(out var plane)
                .OnPress(() => React(plane, Rocking, Sounds.Creak)),
            Spot("destination", 660, -140).As(out var destination),
            Prop("tv-remote").Named("remote").At(-220, -395).Turned(90).Draggable().As(out var remote)
                .OnPress(() => React(remote, Reactions.Wobble, Sounds.Beep)),
            Prop("big-battery").Named("battery").At(230, -395).Turned(-6).Draggable().As(out var battery)
                .OnPress(() => React(battery, Reactions.Wobble, Sounds.Zap)))
        .With(new Level84CtrlScr
        {
            Aircraft = plane,
            aircraftDestination = destination,
            AircraftfrontWheel = plane["wheelFront"],
            Aircraftwheel1 = plane["wheel1"],
            Aircraftwheel2 = plane["wheel2"],
            remote = remote.Get<GameItem>()!,
            battery = battery.Get<GameItem>()!,
            WheelBareSnd = Sounds.Ratchet,
        });

    /// <summary>
    /// WheelsDown lasts 3.2 seconds, so freezing it there shows its end, with all three wheels out.
    /// </summary>
    public override Node Solved() => Root(Scenery.Meadow(Look.Autumn), Prop("runway").At(Runway).Untouchable(),
        WheelsDown.Freeze(Prop("little-plane").At(Parked.X + 170, Parked.Y + 40).Turned(8), 3.2));

    /// <summary>
    /// Answers a press on the plane, remote or battery; its sounds use level 3, while the
    /// controller plays the wheels and the takeoff on levels 1 and 2.
    /// </summary>
    static void React(Node what, Motion motion, Sound sound)
    {
        what.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
