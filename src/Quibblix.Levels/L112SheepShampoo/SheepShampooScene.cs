/*
 * Lays out the level in which shampoo makes a muddy sheep beautiful, and wires its nodes to the
 * scripts that run it. Build makes the tools, their working animations, the sponge and three
 * videos of the sheep, then gives one Level112Ctrl to the drag and click scripts, which share
 * state through it. Scrubbing runs through WoolDrag: the sponge meets a rub zone, the controller's
 * Count rises, the ring fills, and the sixth stroke calls Complete. Solved draws the ending from
 * the same positions and attaches none of these scripts.
 */
using static Quibblix.Levels.L112.SheepShampooClips;

namespace Quibblix.Levels.L112;

/// <summary>Neither powder, scissors nor scent makes a muddy sheep beautiful: shampoo it, and rub in the lather.</summary>
[Level(112)]
sealed class SheepShampooScene : LevelScene
{
    /// <summary>The grooming box, the stand the towel hangs on, and where a tool waits unseen while it works.</summary>
    static readonly Vector2 Box = new(222, -445), Stand = new(-295, -336), AtWork = new(-52, 10);

    /// <summary>How tall a tool is, and so how much of it shows above the box.</summary>
    const float ToolHeight = 160;

    /// <summary>The tools in the box, from left to right, with the tilt at which each leans in it.</summary>
    static readonly (string Name, string Picture, float X, float Tilt)[] Tools =
    [
        ("Item 1", "powder-brush", 128, 12), ("Item 2", "scissors", 188, -6), ("Item 3", "perfume", 250, 4), ("Item 4", "shampoo", 308, -8),
    ];

    /// <summary>Where the lather comes up on the wool.</summary>
    static readonly Vector2[] Lather =
    [
        new(-175, -155), new(-125, -205), new(-95, -120), new(-40, -185), new(0, -115), new(30, -200), new(70, -140), new(-150, -95),
        new(-25, -235), new(-70, -85)
    ];

    /// <summary>
    /// Recolours the lather picture into snipped wool. White becomes #E9DFC9, the unwashed wool
    /// colour that SheepShampooClips.Washed turns white, so the two must change together.
    /// </summary>
    static readonly (string, string)[] Snipped = [("#fff", "#E9DFC9"), ("#9CCFEA", "#A89A7E"), ("#E4F5FF", "#F6F0E2")];
    static readonly (string, string)[] Scent =
        [("#FF7E57", "#FF9DB5"), ("#FF8A5C", "#FFA9C0"), ("#FF9A6A", "#FFB8CB"), ("#FFB27E", "#FFD3DF")];

    public override Node Build()
    {
        // The group's middle is at Box.Y + 140 = -305 and the picture sits 80 below it, at -385.
        // Solved places its bare pictures at that same height, Box.Y + 60.
        var tools = Tools.Select(tool => Group(tool.Name, Prop(tool.Picture).At(0, -ToolHeight / 2).Turned(tool.Tilt).Scaled(1.1f))
            .Sized(80, ToolHeight).At(tool.X, Box.Y + 60 + ToolHeight / 2)).ToArray();
        // Follows the order of Tools: brush, scissors, perfume, shampoo. The fixed indices below
        // rely on that order too, so reorder them together.
        var work = new[] { Powdering(), Snipping(), Spraying(), Squeezing() };
        var squirt = Squirt();
        var sponge = Prop("L041HiddenSponge/Art/sponge").Named("sponge").Scaled(0.75f).Hidden().With(Touching(34));
        // The three videos share one place and size, so the sheep does not jump when one replaces
        // another.
        var sheep = new[]
        {
            Video(Dirty, out var dirty).At(Feet).Scaled(Size),
            WaitingVideo(Soaped, out var soaped).At(Feet).Scaled(Size),
            WaitingVideo(Beautiful, out var beautiful).At(Feet).Scaled(Size),
        };
        // WoolDrag knows a bubble by its parent being Anim5, so the bubbles must stay direct
        // children of the lather group.
        var ctrl = new Level112Ctrl
        {
            Video1 = dirty,
            Video2 = soaped,
            Video = beautiful,
            brush = tools[0],
            scissors = tools[1],
            spray = tools[2],
            shampoo = tools[3],
            Anim5 = Group("lather", Lather.Select(Bubble)).Untouchable(),
            Blocker = Zone("blocker", Screen.Width, Screen.Height).Blocking().Hidden(),
            Qus = Sounds.Bleat,
            Ans = Sounds.Magic,
            Shampoo = Sounds.Bubbles,
            Scissors = Sounds.Scissors,
            Spray = Sounds.Spray,
            Puff = Sounds.Poof,
            Erase = Sounds.Rub,
        };
        var ring = new ProgressRing();
        var wool = Zone("wool", 390, 230).At(Wool).Holding(sponge).With(new DragWool { L112 = ctrl, ring = ring }).Hidden();
        Node[] rubs = [RubZone(-125), RubZone(0), RubZone(125)];
        // Attached only now because it needs the rub zones. WoolDrag compares nodes by identity,
        // so these same three must also go into the tree below.
        sponge.With(new WoolDrag { L112 = ctrl, rubs = rubs, ring = ring });
        tools[3].With(new ShampooClick { Anim = squirt, Touch = wool, L112 = ctrl });
        var waiting = Spot("AnimPos", AtWork.X, AtWork.Y);
        foreach (var tool in tools)
            tool.With(new DragBoxItems { AnimPos = waiting, Items = tools, AnimItems = work, ShampooAnim = squirt, L112 = ctrl });

        // The order is the drawing order: the tools stand between the box's back and front, and
        // the blocker lies over the rest. The towel must be a direct child here, since TomatoDrag
        // moves it to the end of its parent's children and later puts it back.
        return Root(Scenery.Farm(Look.Autumn),
                TowelStand().Reacting(Reactions.Shudder(3), Sounds.Knock),
                Towel().With(new TomatoDrag { L112 = ctrl }),
                Group(sheep),
                Zone("sheep", 380, 300).At(Wool.X + 20, Wool.Y + 20)
                    .Reacting(AnimalMoves.Startle, Sounds.Bleat, () => (dirty.Shown ? dirty : soaped).Figure("sheep"), 0.6f),
                ctrl.Anim5,
                rubs[0], rubs[1], rubs[2],
                squirt,
                BoxBack(), Group(tools), BoxFront().Reacting(Reactions.Shudder(2), Sounds.Knock),
                Group(work), waiting, wool, ctrl.Blocker)
            .With(ctrl).With(ring);
    }

    public override Node Solved() => Root(Scenery.Farm(Look.Autumn), TowelStand(), Towel(), Finished(),
        BoxBack(), Group(Tools.Select(tool => Prop(tool.Picture).Turned(tool.Tilt).Scaled(1.1f).At(tool.X, Box.Y + 60))), BoxFront());

    /// <summary>
    /// A trigger reports an overlap without pushing anything, which is what WoolDrag waits for in
    /// OnContact.
    /// </summary>
    static Collider Touching(float radius)
    {
        var round = Collider.Circle(radius);
        round.IsTrigger = true;
        return round;
    }

    /// <summary>
    /// The towel hangs from Stand too, at -336 + 176 = -160, inside TomatoDrag's band of -300 to
    /// -150. Raise Stand by more than 10 and the towel starts outside the band, where Dragged
    /// ignores the finger.
    /// </summary>
    static Node TowelStand() => Prop("towel-stand").Named("stand").At(Stand);

    // Hung over the stand's arm, in the band it can be drawn along.
    static Node Towel() => Prop("L081BoxingMatch/Art/towel").Named("towel").At(Stand.X + 20, Stand.Y + 176);

    static Node BoxBack() => Prop("box-back").At(Box.X, Box.Y + 40);

    static Node BoxFront() => Prop("box-front").Named("box").At(Box);

    /// <summary>
    /// With offsets of -125, 0 and 125 and a width of 96, there are gaps of 29 between the zones,
    /// so a sweep enters them one after another. Crossing all three from outside counts 3 of the 6
    /// strokes and half fills the ring.
    /// </summary>
    static Node RubZone(float across) => Spot("rub", Wool.X + across, Wool.Y).Trigger(96, 170);

    // A bubble of lather, unseen until the sponge passes over it.
    static Node Bubble(Vector2 place) => Prop("lather").At(place).Scaled(1.1f).Trigger(60, 50)
        .Also(bubble => bubble.Get<Image>().Enabled = false);

    // The work of each tool, shown while the tool itself waits unseen.
    static Node Powdering() => Working(Group(Prop("powder-brush").Named("tool").At(144, -55).Turned(-130),
            Effects.Dust.Named("puff").At(109, -105).Scaled(1.6f)),
        Motion.Lasting(2).PopIn("tool", 0, 0.2)
            .Move("tool", (0.2, 0, 0), (0.45, -20, -18, Ease.In), (0.7, 0, 0), (0.95, -16, -12, Ease.In), (1.2, 0, 0))
            .Effect("puff", Effects.Dust, 0.45).Effect("puff", Effects.Dust, 0.95, 1.6).PopOut("tool", 1.7));

    /// <summary>
    /// The blades open widest at 0.35, 0.65 and 0.95, and a wisp drops 0.1 after each, as they
    /// close. The last wisp ends at 1.05 + 0.8 = 1.85, within the motion's 2 seconds.
    /// </summary>
    static Node Snipping() => Working(Group(Prop("scissors").Named("tool").At(-90, -48).Turned(-90),
            Wisp(-130, -88, "wisp1"), Wisp(-70, -78, "wisp2"), Wisp(-20, -88, "wisp3")),
        Motion.Lasting(2).PopIn("tool", 0, 0.2).MoveX("tool", (0.2, 0), (1.4, 90, Ease.Linear))
            .Turn("tool/bladeLeft", (0.2, 0), (0.35, -18), (0.5, 0), (0.65, -18), (0.8, 0), (0.95, -18), (1.1, 0))
            .Turn("tool/bladeRight", (0.2, 0), (0.35, 18), (0.5, 0), (0.65, 18), (0.8, 0), (0.95, 18), (1.1, 0))
            .Play("", Falling("wisp1", 0.45)).Play("", Falling("wisp2", 0.75)).Play("", Falling("wisp3", 1.05)).PopOut("tool", 1.7));

    /// <summary>
    /// The mist stays hidden until 0.35, midway through the first press of the bottle, and has
    /// faded by 1.6, just before the bottle goes.
    /// </summary>
    static Node Spraying() => Working(Group(Prop("L105PepperSpray/Art/spray-mist", Scent).Named("mist").At(160, -85).Scaled(-0.8f, 0.8f),
            Prop("perfume").Named("tool").At(215, -130).Turned(20), Effects.Sparkles.Named("shine").At(95, -100)),
        Motion.Lasting(2).PopIn("tool", 0, 0.2).Scale("tool", (0.3, 1), (0.4, 0.9), (0.5, 1), (0.8, 1), (0.9, 0.9), (1, 1))
            .Hide("mist", 0, 0.35).PopIn("mist", 0.35, 0.3).Fade("mist", (1, 1), (1.6, 0)).Effect("shine", Effects.Sparkles, 0.5, 1.6)
            .PopOut("tool", 1.7));

    /// <summary>
    /// Shows the bottle alone; the drops are a separate node, Squirt, which the scripts receive on
    /// its own.
    /// </summary>
    static Node Squeezing() => Working(Group(Prop("shampoo").Named("tool").At(-31, 112).Turned(170)),
        Motion.Lasting(2).PopIn("tool", 0, 0.2).ScaleX("tool", (0.4, 1), (0.55, 0.8), (0.8, 1), (0.95, 0.8), (1.2, 1)).PopOut("tool", 1.7));

    static Node Squirt() => Working(Group(Prop("shampoo-drops").Named("drops").At(-31, -8)),
        Motion.Lasting(1.2).MoveY("drops/drop1", (0, 0), (0.6, -90, Ease.In)).MoveY("drops/drop2", (0.1, 0), (0.7, -80, Ease.In))
            .MoveY("drops/drop3", (0.2, 0), (0.8, -80, Ease.In)).Fade("drops", (0.6, 1), (0.9, 0)));

    /// <summary>
    /// Showing the node is what starts its motion, so it begins hidden. It takes no touches,
    /// leaving them to what lies beneath.
    /// </summary>
    static Node Working(Node picture, Motion motion) => picture.With(new PlaysWhenShown(motion)).Untouchable().Hidden();

    /// <summary>
    /// Starts invisible until Falling shows it by name, so the names here and in Snipping's motion
    /// must match.
    /// </summary>
    static Node Wisp(float x, float y, string name) => Prop("lather", Snipped).Named(name).At(x, y).Scaled(0.6f).Invisible();

    // A wisp of snipped wool drops to the ground.
    static Motion Falling(string wisp, double at) => Motion.Lasting(at + 0.8).Show(wisp, at)
        .MoveY(wisp, (at, 0), (at + 0.8, -170, Ease.In)).Turn(wisp, (at, 0), (at + 0.8, 90)).Fade(wisp, (at + 0.5, 1), (at + 0.8, 0));
}
