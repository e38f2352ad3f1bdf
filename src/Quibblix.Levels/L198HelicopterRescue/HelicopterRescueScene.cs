/*
 * Builds level 198 as a picture taller than the screen, with the helicopter in the extra sky, and
 * wires it to the scripts that play it. Level198Ctrl watches how far the scroll content has been
 * drawn down, then slides the "flight" group over the man. TapHelicopter takes over from there:
 * two taps unroll the rope, the Grabbing video replaces Trapped, and the whole "lift" group moves
 * away. The scripts act on the nodes made here, so nesting and names matter as much as positions.
 * Solved draws the ending from the same positions, without scripts.
 */
using static Quibblix.Levels.L198.HelicopterRescueClips;

namespace Quibblix.Levels.L198;

/// <summary>
/// A crocodile on his left, a lion on his right, a fire at his back: his rescue is the helicopter hovering above the picture, which
/// the player has to draw down to see. Double-tapped, it lowers a rope and lifts him away.
/// </summary>
[Level(198)]
sealed class HelicopterRescueScene : LevelScene
{
    /// <summary>How much sky there is above the screen.</summary>
    const float Sky = 560;

    /// <summary>
    /// Positions are measured from the middle of the screen when the picture is not drawn down.
    /// Static initialisers run in the order they are written, so these must stay above Over, which
    /// reads Man and Hovering and would otherwise see zeros. Over works out as X = 30 and Y = -338
    /// + 224 + Hand.Y, which is Hand.Y - 114.
    /// </summary>
    static readonly Vector2 Man = new(0, -338), Crocodile = new(-215, -400), Lion = new(234, -334), Bucket = new(112, -440),
        Fire = new(0, -150), Hovering = new(30, 830), Lamp = new(10, 852);

    /// <summary>How far the rope hangs below the helicopter, to the middle of its loop.</summary>
    const float RopeLength = 224;

    /// <summary>Where the helicopter hovers once it has come down over him: its rope just reaches his raised hand.</summary>
    public static Vector2 Over { get; } = new(Hovering.X, Man.Y + Hand.Y + RopeLength);

    /// <summary>Where the rope hangs from, on the helicopter.</summary>
    static Vector2 RopeFoot => new(Man.X + Hand.X - Over.X, 6);

    public override bool OneFinger => true;

    /// <summary>
    /// Two bites: the jaw opens to 18, shuts at 0.3, opens less far to 14, and is shut again at
    /// 0.6, so it ends in the pose it began in.
    /// </summary>
    public static Motion Snapping { get; } = Motion.Lasting(0.6).Turn("jaw", (0, 0), (0.12, 18, Ease.Out), (0.3, 0, Ease.In), (0.42, 14), (0.6, 0))
        .Swing("tail", 10, 0.3, to: 0.6);

    public static Motion Roaring { get; } = Motion.Lasting(0.8).Show("jaw", 0, 0.7).Turn("head", (0, 0), (0.15, 8), (0.6, 8), (0.8, 0))
        .Scale("head", (0, 1), (0.15, 1.08, Ease.OutBack), (0.6, 1.06), (0.8, 1)).Swing("tail", 18, 0.4, to: 0.8);

    /// <summary>The searchlight of the helicopter, sweeping over him from above.</summary>
    public static Motion Sweeping { get; } = Motion.Lasting(2).Turn("", (0, -14), (1, 12), (2, -10)).Fade("", (0, 0), (0.3, 1), (1.7, 1), (2, 0));

    /// <summary>
    /// Each spark has faded to nothing by 1.2 seconds, when the loop restarts, so its drop back to
    /// the starting height is not seen.
    /// </summary>
    static readonly Motion Flickering = Motion.Loop(1.2)
        .Pulse("flame1", 0.08, 0.6).Pulse("flame2", 0.06, 0.8, phase: 0.2).Pulse("flame3", 0.07, 0.7, phase: 0.4).Pulse("flame4", 0.09, 0.5)
        .Swing("flame2", 3, 1.2).Swing("flame3", 3, 1, phase: 0.3)
        .MoveY("spark1", (0, 0), (1.2, 80, Ease.Linear)).Fade("spark1", (0, 1), (1.2, 0))
        .MoveY("spark2", (0, 20), (1.2, 110, Ease.Linear)).Fade("spark2", (0, 1), (1.2, 0))
        .MoveY("spark3", (0, 10), (1.2, 70, Ease.Linear)).Fade("spark3", (0, 1), (1.2, 0));

    static readonly Motion Flaring = Motion.Lasting(0.6).Scale("", (0, 1), (0.2, 1.08, Ease.OutBack), (0.6, 1));

    /// <summary>
    /// The rotor narrows to 0.2 of its width and back every 0.2 seconds, which reads as blades
    /// turning edge-on. It is at full width at both 0 and 1.6, so the loop joins without a jump.
    /// </summary>
    static readonly Motion Hover = Motion.Loop(1.6).Bob("", 8, 1.6).Swing("", 2, 1.6)
        .ScaleX("rotor", (0, 1), (0.1, 0.2), (0.2, 1), (0.3, 0.2), (0.4, 1), (0.5, 0.2), (0.6, 1), (0.7, 0.2), (0.8, 1), (0.9, 0.2), (1, 1),
            (1.1, 0.2), (1.2, 1), (1.3, 0.2), (1.4, 1), (1.5, 0.2), (1.6, 1))
        .Spin("tailRotor", 1440);

    public override Node Build()
    {
        // The helicopter sits in two nested groups because two scripts move it: "flight" comes
        // down alone, while "lift" later carries helicopter, rope and grabbing man together. The
        // tap zone must stay a direct child of "flight", since a press shakes the zone's parent.
        // The rope starts at zero height and is stretched by its scale.
        var world = Group("world",
            Scenery.Of("wildfire-plain"),
            Prop("bush-fire").Named("fire").At(Fire).Looping(Flickering),
            Prop("river-croc").Named("crocodile").At(Crocodile).Scaled(0.85f).As(out var croc),
            Prop("wild-lion").Named("lion").At(Lion).Scaled(0.76f).Mirrored().As(out var lion),
            Video(Trapped, out var trapped).Named("man").At(Man),
            Prop("fire-bucket").Named("bucket").At(Bucket).Scaled(0.85f).As(out var bucket),
            Prop("searchlight").Named("searchlight").At(Lamp).Scaled(1, 1.7f).Untouchable().Hidden().As(out var beam),
            Group("lift",
                Group("flight",
                    Group("rope holder", Prop("rescue-rope").Named("rope").Scaled(1, 0)).At(RopeFoot).As(out var rope),
                    Prop("rescue-helicopter").Named("craft"),
                    Zone("helicopter", 380, 200).At(0, 100).Hidden().As(out var tap))
                    .At(Hovering).Looping(Hover).As(out var heli),
                WaitingVideo(Grabbing, out var grabbing).At(Man)).As(out var lift));

        // The content stands on the bottom edge and is taller than the screen by Sky. Placing the
        // world half a screen up keeps its origin in the middle of the screen at scroll position
        // zero; drawing the picture down makes that position negative, which is what Reveal is
        // compared with.
        var content = Group("scroll", world.At(0, Screen.Height / 2f)).Anchored(0.5f, 0).Pivoted(0.5f, 0)
            .Sized(Screen.Width, Screen.Height + Sky);
        var view = Zone("picture", Screen.Width, Screen.Height).Clipping().Holding(content)
            .With(new ScrollView { Content = content, Horizontal = false }, out var scroll);

        // Lion and Croc are given the man's video, not the animals: the controller reads only its
        // duration from them, to space the roars and chomps by the length of his clip.
        var level = new Level198Ctrl
        {
            ScrollRect = scroll,
            Scroll = content,
            Tap = tap,
            heli = heli,
            HelpVfx = beam,
            Boy1 = trapped,
            Boy2 = grabbing,
            Lion = trapped,
            Croc = trapped,
            LionSound = Sounds.Roar,
            CrocSound = Sounds.Chomp,
            FireSound = Sounds.Ignite,
            AnsSound = Sounds.Man.Cheer,
            HelicopterSound = Sounds.Helicopter,
            RopeSound = Sounds.Slide,
            TapSound = Sounds.Tap,
        };
        // The holder is what was captured as rope, so the rope itself is looked up inside it by
        // name. Scaling that child leaves the holder at RopeFoot.
        tap.With(new TapHelicopter { L198 = level, Rope = rope["rope"], MoveUp = lift });
        croc.With(new GameItemCroc { snap = Sounds.Chomp });
        lion.With(new GameItemLion { snap = Sounds.Roar });
        bucket["pour"].Visible = true;
        bucket["pour"].Active = false;
        bucket.With(new DragBucket2 { RotateObj = bucket["tip"], Vfx = bucket["pour"], PourSound = Sounds.Splash });
        world["fire"].Reacting(Flaring, Sounds.Ignite);
        trapped.Node.OnPress(() => React(trapped.Figure(), Moves.ShakeHead, Sounds.Man.UhOh));
        return Root(view).With(level);
    }

    public override Node Solved()
    {
        // The rope is at full length here, and the group is shifted by (16, 40), a point on the
        // same slanting path along which TapHelicopter lifts him.
        var world = Group(Scenery.Of("wildfire-plain"), Prop("bush-fire").At(Fire), Prop("river-croc").At(Crocodile).Scaled(0.85f),
            Prop("wild-lion").At(Lion).Scaled(0.76f).Mirrored(), Prop("fire-bucket").At(Bucket).Scaled(0.85f),
            Group(Group(Prop("rescue-rope").At(RopeFoot), Prop("rescue-helicopter")).At(Over), Grabbing.Still().At(Man))
                .At(new Vector2(0.4f, 1) * 40));
        return Root(world);
    }

    static void React(Node who, Motion motion, Sound sound)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
