/*
 * Lays out the gorge and the meadow on one wide panel and wires up the scripts that run it. The
 * gap lies at panel x 1280 and the panel opens at -1280, so play begins with the gap at stage x 0
 * and the spare piece far off to the left. Scrolling and dragging bring the piece to the gap,
 * where BridgeDropscr fixes it, while the arrows set flags that Level70Ctrl reads at each step to
 * walk the woman. Both scripts share one far-side watch: one makes her cheer, the other finishes
 * the level.
 */
using static Quibblix.Levels.L070.ScrolledBridgeClips;

namespace Quibblix.Levels.L070;

/// <summary>The missing piece of the bridge is out of sight: scroll the scene to find it, and drag it back to the gap.</summary>
[Level(70)]
sealed class ScrolledBridgeScene : LevelScene
{
    /// <summary>In the panel's own units: where the spare piece lies, by the woodcutter's shed.</summary>
    static readonly Vector2 Piece = new(215, -330);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var woman = Woman(out var moods, out var joy);
        var piece = Prop("bridge-piece").Named(BridgeDropscr.PieceName).At(Piece).With(Collider.Box(260, 60), Walkway());
        var panel = Group("panel").At(AtTheGorge, 0);
        // The trigger hangs under the broken bridge, so it goes too when the piece is anchored and
        // Block turns inactive. It spans 1205 to 1355 on the panel.
        var broken = Prop("broken-bridge").At(Gap, Ground)
            .Holding(Spot("gap", 0, 0).Trigger(150, 80).Watching(() => woman, out var gap));
        var farSide = Spot("far side", Gap + 200, Ground).Trigger(100, 80).Watching(() => woman, out var across);
        // Centred at 1060 - 190 = 870, which is -410 on the stage while the panel shows the gorge.
        var wayBack = Spot("way back", Start - 190, Ground).Trigger(100, 80).Watching(() => woman, out var gone);
        var shadow = Prop("bridge-shadow").At(Piece.X, Piece.Y - 30);
        // The piece is anchored at this zone's own position, so moving the zone moves the mended
        // bridge.
        var slot = Zone("slot", 260, 200).At(Gap, Ground - 40).With(new BridgeDropscr
        {
            BridgeText = piece,
            Block = broken,
            mainPanel = panel,
            SlotfixedSound = Sounds.Hammer,
            farSide = across,
        }, out var drop);
        var level = new Level70Ctrl
        {
            Player = woman,
            Playertarget = Spot("target", Gap + 280, Ground),
            bridgeobj = piece,
            joy = joy,
            Moods = moods,
            gap = gap,
            farSide = across,
            wayBack = gone,
            WaterAnimation = River(new WaterSound70 { WaterSound = Sounds.Chomp }),
            speed = 1.1f,
            CarAud1 = Sounds.Tiptoe,
            CarAud2 = Sounds.Footsteps,
            WaterAudio = Sounds.Splash,
        };
        // Takes the state machine the level already holds, so that the splash the level fires
        // plays on this river.
        var river = Water().At(Gap, -318).With(level.WaterAnimation);

        panel.Holding(
                Zone("scene", 2800, 1280).At(350, 0),
                Scenery.Of("gorge-panorama"),
                river, Snapper(river, "one"), Snapper(river, "two"),
                broken.Reacting(Creaking, Sounds.Creak, volume: 0.6f),
                Props.Tree().At(520, -190).As(out var tree).With(new TreeShakingBridge2 { tree = Shaking(tree) }),
                shadow,
                Props.Rock().Named("rock").At(985, -262).Scaled(0.7f).With(new GameItemL70()),
                Prop("short-plank").Named("short plank").At(640, -370).With(new GameItemL70()),
                piece.With(new DropBridgeScr { Block = shadow, MainPanel = panel, bridgeDrop = drop }),
                slot.OnPress(() => Creak(drop.SlotFixed ? piece : broken)),
                Spot("around the gap", Gap, -40).Trigger(560, 820).OnContact(other =>
                {
                    // She starts at 1060, inside this zone's 1000 to 1560, so only the piece
                    // itself may anchor the bridge.
                    if (other == piece)
                        drop.AnchorBridge();
                }),
                farSide,
                wayBack,
                woman.Reacting(Moves.Shrug, Sounds.Woman.Hum, () => moods.Node, 0.6f),
                level.Playertarget)
            .With(new DragBridge2 { bridgeDrop = drop }, out var scroll)
            .OnHold(scroll.HoldTime, 0.5f);

        return Root(panel,
                Arrow("left", Icon.Back, CarDirectionCtrl.Left, level).At(-272, -392),
                Arrow("right", Icon.Next, CarDirectionCtrl.Right, level).At(272, -392))
            .With(level, new RiverSound());
    }

    public override Node Solved() =>
        Root(Group(Scenery.Of("gorge-panorama"), Water().At(Gap, -318), Prop("bridge-piece").At(Gap, Ground), Props.Tree().At(520, -190),
            Arrived().At(Gap + 230, Ground)).At(AtTheGorge, 0));

    /// <summary>
    /// The group carries the body, place and facing, which the level changes; the moods play on the
    /// figure inside it. Full restraint holds her up until the level lifts it for the fall.
    /// </summary>
    static Node Woman(out StateMachine moods, out Node joy) =>
        Group("woman", Walker.ToNode().With(Moods(new CarAudio { fallingSound = Sounds.Woman.Scream }), out moods),
                Effects.Confetti.Playing().Named("joy").At(0, 470).Hidden().As(out joy))
            .At(Start, Ground).Scaled(WomanSize)
            .With(Collider.Box(30, 30), new Body { Restraint = Restraint.All, GravityScale = 3.2f });

    // Her footing over the gap, once the piece is in place.
    static Collider Walkway()
    {
        // Reaches past both ends of the 150-wide gap trigger. It stays off until BridgeDropscr
        // enables the piece's colliders.
        var edge = Collider.Edge(new(-140, 0), new(140, 0));
        edge.Enabled = false;
        return edge;
    }

    static StateMachine Shaking(Node tree)
    {
        var states = new StateMachine().State("still", Motion.Loop(1)).State("TreeAnimation", Reactions.Shudder(6, period: 0.1, seconds: 0.5))
            .Then("TreeAnimation", "still");
        tree.Attach(states);
        return states;
    }

    static readonly Motion Creaking = Reactions.Shudder(3, period: 0.12, seconds: 0.36);
    /// <summary>
    /// The same bite as the river's own, which is private to ScrolledBridgeClips.
    /// </summary>
    static readonly Motion Snap = Motion.Lasting(0.5).Turn("jaw", (0, 0), (0.12, 30, Ease.Out), (0.22, 0), (0.34, 22, Ease.Out), (0.5, 0));

    /// <summary>
    /// The name serves both the zone and the crocodile it moves. For "one" the zone lands at (1280
    /// - 58, -318 - 36 + 25) = (1222, -329), in the panel's units.
    /// </summary>
    static Node Snapper(Node river, string name) =>
        Zone(name, 190, 80).At(river.Position + river[name].Position + new Vector2(0, 25))
            .Reacting(Snap, Sounds.Chomp, () => river[name], 0.6f);

    // The bridge, broken or mended, creaks under a touch on the gap.
    static void Creak(Node bridge)
    {
        bridge.Perform(Creaking);
        Audio.PlaySoundLevel3(Sounds.Creak, 0.6f);
    }

    static Node Arrow(string name, Icon icon, int type, Level70Ctrl level)
    {
        // Both arrows write to the same level. Half a second's hold also lets the footsteps loop
        // begin.
        var direction = new CarDirectionCtrl { type = type, lvlCtrl = level };
        return Widgets.IconButton(name, icon, Palette.Violet, null, 116).With(direction).OnHold(level.LongPressFn, 0.5f);
    }

    /// <summary>The river in the gorge, all the while.</summary>
    sealed class RiverSound : LevelScript
    {
        protected override void Begin() => Audio.PlaySoundLoop2(Sounds.River, 0.25f);
    }
}
