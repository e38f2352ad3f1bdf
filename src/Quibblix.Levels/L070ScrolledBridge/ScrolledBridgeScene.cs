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
        var level = new Level70Ctrl
        {
            Player = Woman(out var moods),
            Playertarget = Spot("target", Gap + 280, Ground),
            bridgeobj = Prop("bridge-piece").Named(BridgeDropscr.PieceName).At(Piece)
                .With(Collider.Box(260, 60), Walkway()),
            WaterAnimation = River(new WaterSound70 { WaterSound = Sounds.Chomp }),
            speed = 1.1f,
            CarAud1 = Sounds.Tiptoe,
            CarAud2 = Sounds.Footsteps,
            WaterAudio = Sounds.Splash,
        };
        var panel = Group("panel").At(AtTheGorge, 0);
        var broken = Prop("broken-bridge").At(Gap, Ground)
            .Holding(Spot("gap", 0, 0).Trigger(150, 80).With(new ColBridge2()));
        var shadow = Prop("bridge-shadow").At(Piece.X, Piece.Y - 30);
        var slot = Zone("slot", 260, 200).At(Gap, Ground - 40).With(new BridgeDropscr
        {
            BridgeText = level.bridgeobj,
            Block = broken,
            mainPanel = panel,
            SlotfixedSound = Sounds.Hammer,
        }, out var drop);
        var river = Water().At(Gap, -318).With(level.WaterAnimation);

        panel.Holding(
                Zone("scene", 2800, 1280).At(350, 0),
                Scenery.Of("gorge-panorama"),
                river, Snapper(river, "one"), Snapper(river, "two"),
                broken.OnPress(() => React(broken, Creaking, Sounds.Creak)),
                Props.Tree().At(520, -190).As(out var tree).With(new TreeShakingBridge2 { tree = Shaking(tree) }),
                shadow,
                Props.Rock().Named("rock").At(985, -262).Scaled(0.7f).With(new GameItemL70()),
                Prop("short-plank").Named("short plank").At(640, -370).With(new GameItemL70()),
                level.bridgeobj.With(new DropBridgeScr { Block = shadow, MainPanel = panel }),
                slot.OnPress(() => React(BridgeDropscr.SlotFixed ? level.bridgeobj : broken, Creaking, Sounds.Creak)),
                Spot("around the gap", Gap, -40).Trigger(560, 820).With(new TargetBridge { bridgeDrop = drop }),
                Spot("far side", Gap + 200, Ground).Trigger(100, 80).With(new ColBridge2Complete()),
                Spot("way back", Start - 190, Ground).Trigger(100, 80).With(new Colbridge2_LevelFail()),
                level.Player.OnPress(() => React(moods.Node, Moves.Shrug, Sounds.Woman.Hum)),
                level.Playertarget)
            .With(new DragBridge2(), out var scroll)
            .OnHold(scroll.HoldTime, 0.5f);

        return Root(panel,
                Arrow("left", Icon.Back, CarDirectionCtrl.Left, level).At(-272, -392),
                Arrow("right", Icon.Next, CarDirectionCtrl.Right, level).At(272, -392))
            .With(level, new RiverSound());
    }

    public override Node Solved() =>
        Root(Group(Scenery.Of("gorge-panorama"), Water().At(Gap, -318), Prop("bridge-piece").At(Gap, Ground), Props.Tree().At(520, -190),
            Arrived().At(Gap + 230, Ground)).At(AtTheGorge, 0));

    public override void ResetStatics() => Level70Ctrl.isLevelFail = Level70Ctrl.SlotFixed = BridgeDropscr.SlotFixed = false;

    static Node Woman(out StateMachine moods) =>
        Group("woman", Walker.ToNode().With(Moods(new CarAudio { fallingSound = Sounds.Woman.Scream }), out moods),
                Effects.Confetti.Playing().Named("joy").At(0, 470).Hidden())
            .At(Start, Ground).Scaled(WomanSize)
            .With(Collider.Box(30, 30), new Body { Restraint = Restraint.All, GravityScale = 3.2f });

    // Her footing over the gap, once the piece is in place.
    static Collider Walkway()
    {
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
    static readonly Motion Snap = Motion.Lasting(0.5).Turn("jaw", (0, 0), (0.12, 30, Ease.Out), (0.22, 0), (0.34, 22, Ease.Out), (0.5, 0));

    static Node Snapper(Node river, string name) =>
        Zone(name, 190, 80).At(river.Position + river[name].Position + new Vector2(0, 25)).OnPress(() => React(river[name], Snap, Sounds.Chomp));

    static void React(Node who, Motion motion, Sound sound)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }

    static Node Arrow(string name, Icon icon, int type, Level70Ctrl level)
    {
        var direction = new CarDirectionCtrl { type = type, lvlCtrl = level };
        return Widgets.IconButton(name, icon, Palette.Violet, null, 116).With(direction).OnHold(level.LongPressFn, 0.5f);
    }

    /// <summary>The river in the gorge, all the while.</summary>
    sealed class RiverSound : LevelScript
    {
        protected override void Begin() => Audio.PlaySoundLoop2(Sounds.River, 0.25f);
    }
}
