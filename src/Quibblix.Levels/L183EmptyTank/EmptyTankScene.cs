/*
 * Sets the stage for the empty tank and connects the lid, the can and the controller through
 * shared nodes. A double tap on the lid zone makes TapTank show the open lid and activate the
 * filler spot; the held can must then touch that same spot to pour. When the pouring ends, CanDrag
 * tells the controller to swap in the driving clip.
 */
using static Quibblix.Levels.L183.EmptyTankClips;

namespace Quibblix.Levels.L183;

/// <summary>The car will not go because its tank is empty: open the fuel lid with a double tap and pour in the can behind the tree.</summary>
[Level(183)]
sealed class EmptyTankScene : LevelScene
{
    /// <summary>Its size in the hand; behind the tree it stands at <see cref="CanDrag.Resting"/> of that.</summary>
    const float CanSize = 1.5f;

    static readonly Vector2 CanHome = new(262, -262), Poured = new(-255, -392), Tree = new(205, -200);

    /// <summary>
    /// Comes to about (-227, -259), the lid's offset being already scaled with the car.
    /// </summary>
    static Vector2 LidAt => CarFoot + Lid;

    public override bool OneFinger => true;

    public override Node Build()
    {
        var car = Car(open: false).Named("carPicture").At(CarFoot);
        var opening = Spot("Collider", LidAt.X, LidAt.Y).Trigger(110, 110).Hidden();
        var tank = new TapTank { Shut = car["lidShut"], Open = car["lidOpen"], Collider = opening };
        // The pouring group's order matters: CanDrag switches off child 0, the stream, and sets
        // child 1, the tipped can, upright. The driving clip shares the car's foot, so its car
        // covers the standing one when they swap.
        var root = Root(Scenery.Savannah(),
            Props.Tree().Named("tree").At(Tree).Reacting(Reactions.Shudder(5), Sounds.Rustle),
            Prop("fuel-can").Named("fuelCan").At(CanHome).Scaled(CanSize * CanDrag.Resting).With(Collider.Box(90, 120))
                .As(out var can),
            car,
            Video(Stuck, out var stuck).At(Him),
            WaitingVideo(Drives, out var drives).At(CarFoot),
            opening,
            Zone("fuelLid", 90, 90).At(LidAt).With(tank, new DoubleTap(tank.Opened)),
            Group("pouring", Prop("fuel-stream").Named("stream").At(-4, 104),
                    Prop("fuel-can").Named("tipped").At(124, 107).Turned(110).Scaled(CanSize * CanDrag.Resting))
                .At(LidAt).Hidden().As(out var pouring),
            Spot("TargetPos", Poured.X, Poured.Y).As(out var target));

        can.With(new CanDrag { Anim = pouring, TargetPos = target, Opening = opening, Size = CanSize, ShowsHold = true });

        return root.With(new Level183Ctrl
        {
            Video0 = stuck,
            Video1 = car,
            Video = drives,
            QusSound = Sounds.Man.UhOh,
            AnsSound = Sounds.Man.Cheer,
            TankSound = Sounds.DoorOpen,
            OilSound = Sounds.Pour,
        });
    }

    /// <summary>
    /// By 3.2 seconds the car has stopped 60 further on and the smoke has faded.
    /// </summary>
    public override Node Solved() => Root(Scenery.Savannah(), Props.Tree().At(Tree), Drives.Still(3.2).At(CarFoot),
        Prop("fuel-can").At(Poured).Scaled(CanSize * CanDrag.Resting));
}
