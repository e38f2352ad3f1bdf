/*
 * Builds the gorge and connects it to CharacterCtrl, which decides the outcome. The arrows set its
 * button flags, and three watched spots tell it when the woman meets the gap, the far bank or the
 * way back. Dropping the question's word on the slot zone sets SlotFixed, after which the right
 * arrow makes her cross instead of walk. The rock and the ladder can be dragged too, but ItemDrop
 * accepts only the word.
 */
namespace Quibblix.Levels.L018;

/// <summary>The only bridge to be had is the word in the question.</summary>
[Level(18)]
sealed class WordBridgeScene : LevelScene
{
    const float Ground = WordBridgeClips.Ground;

    public override bool BringsOwnQuestion => true;

    public override bool OneFinger => true;

    /// <summary>
    /// The spots must fit her path. From -250 she meets the gap's trigger from 0 - 95 = -95 on, and
    /// the target at 250 lies inside the far bank's, which starts at 300 - 90 = 210, so that
    /// arriving finishes the level. She passes the gap on the bridge as well, but IsCompleted is
    /// set by then and Fall ignores it.
    /// </summary>
    public override Node Build()
    {
        var question = OwnQuestion.Of(18, out var word);
        var woman = Woman();
        // Arguments are evaluated from left to right, so a piece that hands out a node, such as
        // block, lurking or gap, has to stand before those that use it.
        return Root(Gorge(),
            Prop("broken-bridge").At(0, Ground).As(out var block),
            Prop("rope-bridge").At(0, Ground).Hidden().As(out var planks),
            // The old bridge creaks, or the new one, whichever is there.
            Zone("slot", 300, 260).At(0, Ground - 50)
                .With(new ItemDrop { Block = block, BridgeText = planks, word = word, SlotAud = Sounds.Hammer })
                .OnPress(() => React(planks.Active ? planks : block, Creaking, Sounds.Creak)),
            Props.Rock().Named("rock").At(296, Ground - 4).Scaled(0.8f).With(new GameItem18()),
            Prop("short-ladder").Named("ladder").At(196, Ground + 76).With(new GameItem18()),
            Video(WordBridgeClips.Lurking, out var lurking),
            Snapper(lurking, "one", WordBridgeClips.One), Snapper(lurking, "two", WordBridgeClips.Two),
            woman.Reacting(Moves.Shrug, Sounds.Woman.Hum, () => woman.Children[0], 0.6f),
            WaitingVideo(WordBridgeClips.Snapping, out var snapping),
            Effects.Splash.Playing().At(-40, -380).Scaled(2.2f).Hidden().As(out var splash),
            Effects.Splash.Playing().At(30, -390).Scaled(1.4f).Hidden().As(out var spray),
            Spot("gap", 0, Ground).Trigger(190, 80).Watching(() => woman, out var gap),
            Spot("far bank", 300, Ground).Trigger(180, 80).Watching(() => woman, out var farBank),
            Spot("way back", -480, Ground).Trigger(100, 80).Watching(() => woman, out var wayBack),
            Spot("target", 250, Ground).As(out var target),
            Group(Arrow("left", Icon.Back, DirectionCtrl.Left).At(-268, -170), Arrow("right", Icon.Next, DirectionCtrl.Right).At(268, -170))
                .With(new CharacterCtrl
                {
                    Player = woman,
                    Playertarget = target,
                    CrocodilesIdle = lurking,
                    CrocodilesAttacking = snapping,
                    BloodSplash = splash,
                    WaterAnimation = spray,
                    gap = gap,
                    farBank = farBank,
                    wayBack = wayBack,
                    playerIdleAud = Sounds.Woman.Think,
                    CrocAud = Sounds.Chomp,
                    PlayerFallingAud = Sounds.Woman.Scream,
                }),
            question.Also(_ => word.Named("Bridgeimg").With(new DragDropLevelBridge { Block = block })));
    }

    public override Node Solved()
    {
        // Only the word is wanted here. It is placed at Ground - 50, the height of the slot zone,
        // where a drop would leave it.
        OwnQuestion.Of(18, out var word);
        return Root(Gorge(), Prop("rope-bridge").At(0, Ground), ItemDrop.AsBridge(word).At(0, Ground - 50), WordBridgeClips.Lurking.Still(),
            Moves.Cheer.Freeze(WordBridgeClips.Hiker.At(10, Ground).Scaled(CharacterCtrl.Size), 0.3));
    }

    static Node Gorge() => Scenery.Of("crocodile-gorge");

    static readonly Motion Creaking = Reactions.Shudder(3, period: 0.12, seconds: 0.36);
    static readonly Motion Snap = Motion.Lasting(0.5).Turn("jaw", (0, 0), (0.12, 30, Ease.Out), (0.22, 0), (0.34, 22, Ease.Out), (0.5, 0));

    // A crocodile snaps at a finger, the old bridge creaks and she shrugs: none of it brings her any nearer across.
    static Node Snapper(AlphaVideoPlayer lurking, string name, Vector2 place) =>
        Zone(name, 300, 110).At(place + new Vector2(0, 40)).Reacting(Snap, Sounds.Chomp, () => lurking.Figure(name), 0.6f);

    static void React(Node who, Motion motion, Sound sound)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }

    /// <summary>
    /// The outer group carries place, scale, collider and body, and the inner figure the poses, so
    /// walking and mirroring do not disturb the animation. The controller looks for the state
    /// machine below this node, and the shrug plays on its first child. Restraint.All holds her up
    /// against gravity until the fall lifts it.
    /// </summary>
    static Node Woman() =>
        Group("woman", WordBridgeClips.Hiker.ToNode().With(WordBridgeClips.HikerStates()))
            .At(-250, Ground).Scaled(CharacterCtrl.Size)
            .With(Collider.Box(30, 30), new Body { Restraint = Restraint.All, GravityScale = 3.2f });

    /// <summary>
    /// DirectionCtrl looks up its CharacterCtrl only when pressed or released, so an arrow can be
    /// built before the controller is attached to the group around it.
    /// </summary>
    static Node Arrow(string name, Icon icon, int type) =>
        Widgets.IconButton(name, icon, Palette.Violet, null, 116).With(new DirectionCtrl { type = type });
}
