/*
 * Lays out level 28: the girl in bed, the doctor, three remedies on a tray and a marker that
 * stands for the finger. Level28Ctrl moves the marker while a finger is held in the patting area,
 * and Level28ColliderCheck counts its arrivals on the forehead trigger until the recovering video
 * replaces the feverish one. That trigger meets the marker alone, so a remedy dragged over her
 * forehead counts for nothing.
 */
namespace Quibblix.Levels.L028;

/// <summary>In the children's ward no remedy of the doctor's helps the sick girl; stroking her forehead does.</summary>
[Level(28)]
sealed class SickGirlScene : LevelScene
{
    /// <summary>
    /// Bed, quilt, tray and remedies are all placed from GirlX, so they shift together; the outer
    /// remedies stand 135 to either side, at -230 and 40.
    /// </summary>
    const float GirlX = -95, TrayY = -352;

    /// <summary>
    /// The patting area is measured from Forehead, which is -91, -11, and so runs from -356, -186
    /// to 204, 204.
    /// </summary>
    static readonly Vector2 Forehead = new(GirlX + 4, -11), DoctorPlace = new(222, -455);

    static readonly Person Patient = Cast.Girl with
    {
        Skin = Tones.FairSkin,
        Hair = Hair.Long,
        HairColor = Tones.GingerHair,
        Hat = Hat.Bow,
        HatColor = Tones.Pink,
        Outfit = Outfit.Pyjamas,
        Top = Tones.Teal,
        Bottom = Tones.Teal,
    };

    static readonly Clip Feverish = new(
        () => Group(Girl().HoldingIn("head", Prop("thermometer").At(12, 22).Turned(-14), Effects.Sweat.Playing().At(60, 96).Scaled(0.7f))),
        Motion.Loop(2.4).Play("girl", Moves.Sulk).Sway("girl", 2, 0.12, from: 0.2, to: 1));

    /// <summary>
    /// Opens with the same sulk and thermometer as Feverish, so that the swap does not show. The
    /// thermometer leaps from 0.3 to 0.9 and pops out at 0.75, while still in flight.
    /// </summary>
    static readonly Clip Recovering = new(
        () => Group(Girl().HoldingIn("head", Prop("thermometer").At(12, 22).Turned(-14)),
            Effects.Hearts.Named("left").At(GirlX - 180, 40).Scaled(1.2f), Effects.Hearts.Named("right").At(GirlX + 180, 40).Scaled(1.2f)),
        Motion.Lasting(3)
            .Play("girl", Moves.Sulk, to: 0.2).Face("girl", Face.Surprised, 0.2).Face("girl", Face.Happy, 0.7).Squash("girl", 0.7, 0.08)
            .Leap("thermometer", 0.3, 0.9, height: 90, x: 190, y: -60).Spin("thermometer", -540, 0.3, 0.9).PopOut("thermometer", 0.75)
            .Play("girl", Act.Loop(0.7f,
                Stance.Rest.Arms(100, 20).Wear(Face.Laughing), Stance.Rest.Arms(118, 30).Head(5).Wear(Face.Laughing)), 1)
            .Effect("left", Effects.Hearts, 0.9).Effect("right", Effects.Hearts, 1.2));

    /// <summary>The doctor cannot believe it, and then claps.</summary>
    static readonly Motion Amazed = Motion.Lasting(3)
        .Face("", Face.Surprised, 0).Squash("", at: 0, share: 0.1).Play("", Moves.Clap, 0.7, 3).Face("", Face.Laughing, 0.7);

    public override bool OneFinger => true;

    /// <summary>
    /// The "shake" trigger is a strip 10 wide at x -175. The syrup, 80 wide at -230, rests with its
    /// edge at -190, clear of it, so the contacts Level28Syrup counts come from swinging the bottle
    /// across.
    /// </summary>
    public override Node Build()
    {
        // Made before the tree because the forehead's Meets test compares against this very node.
        // It starts below the forehead trigger, whose lower edge is at -47, so no pat is counted
        // at the outset.
        var marker = Widgets.Hand().Named("mousePointer").At(0, -100).Untouchable().Invisible().With(Collider.Circle(6));
        var root = Root(Room().As(out var room),
                Video(Feverish, out var sick), WaitingVideo(Recovering, out var happy), Shivering(Quilt()),
                Doctor().Looping(Moves.Think).Reacting(Moves.Nod, Sounds.Woman.Hum, volume: 0.8f).As(out var doctor),
                Spot("forehead", Forehead.X, Forehead.Y).Trigger(120, 72)
                    .Also(zone => zone.Get<Collider>().Meets = other => other.Node == marker).With(new Level28ColliderCheck()),
                Spot("shake", GirlX - 80, TrayY + 185).Trigger(10, 400),
                TrayTable().As(out var table),
                Prop("syrup").At(GirlX - 135, TrayY).Trigger(80, 140).With(new Level28Syrup(), out var syrup),
                Prop("hot-tea").At(GirlX, TrayY).Looping(Motion.Loop(2).Sway("steam", 4, 2)).With(new Level28Objs(), out var tea),
                Prop("pills").At(GirlX + 135, TrayY).With(new Level28Objs(), out var pills),
                marker)
            .With(new Level28Ctrl
            {
                mousePointer = marker,
                SickKidF = sick,
                HappyKidF = happy,
                decoys = [syrup, tea, pills],
                doctor = doctor,
                doctorAmazed = Amazed,
                table = table,
                PattingArea = new(Forehead + new Vector2(-265, -175), Forehead + new Vector2(295, 215)),
            });
        // The headboard is inside the room's group and is looked up by name. Shivering captures
        // sick, so it can be called only after the Video call that assigns it.
        Shivering(room["headboard"]);
        return root;

        // The quilt and the head of the bed: a touch makes her shiver.
        Node Shivering(Node bedding) => bedding.Reacting(Shiver, Sounds.Child.Shiver, () => sick.Figure("girl"), 0.8f);
    }

    static readonly Motion Shiver = Reactions.Shudder(3, period: 0.07, seconds: 0.7);

    /// <summary>
    /// Keeps Build's order of girl before quilt, so that the quilt still lies over her. The doctor
    /// is frozen at 1.6, amid the claps that run from 0.7 to 3.
    /// </summary>
    public override Node Solved() => Root(Room(), Recovering.Still(), Quilt(), Amazed.Freeze(Doctor(), 1.6), TrayTable(),
        Prop("syrup").At(GirlX - 135, TrayY), Prop("hot-tea").At(GirlX, TrayY), Prop("pills").At(GirlX + 135, TrayY));

    static Node Room() => Group(Scenery.Of("hospital-room"), Prop("headboard").At(GirlX, -270));

    static Node Girl() => Patient.Named("girl").At(GirlX, -385).Scaled(1.3f);

    static Node Doctor() => Cast.Doctor.Named("doctor").At(DoctorPlace).Scaled(1.05f).Mirrored();

    static Node Quilt() => Prop("quilt").At(GirlX, -342);

    static Node TrayTable() => Prop("tray-table").At(GirlX, TrayY + 4);
}
