using static Quibblix.Levels.L007.SquirrelTreeClips;

namespace Quibblix.Levels.L007;

/// <summary>No shaking brings an apple down, but a squirrel can climb.</summary>
[Level(7)]
sealed class SquirrelTreeScene : LevelScene
{
    static readonly Vector2 Foot = new(145, -385), Fork = Foot + new Vector2(-80, 270);

    public override bool OneFinger => true;

    public override Node Build() =>
        Root(Scenery.Meadow(),
            // The tree takes touches in the zones below, which follow its shape, and not in the air around it.
            Prop("apple-tree").At(Foot).Untouchable().With(PlayedOnce("TreeShaking", SquirrelTreeClips.TreeShaking), out var shaking)
                .As(out var tree),
            Leaves().At(Foot).With(PlayedOnce("LeafAnimation", LeafAnimation), out var falling),
            Group("tree", TreePart("trunk", 130, 500).At(0, 250), TreePart("foliage", 560, 240).At(-85, 615),
                    Zone("branch", 230, 70).At(-170, 272))
                .At(Foot).With(new TreeShaking { tree = shaking, Leaf = falling }),
            // A poke at its dream of an apple: the bubble bobs and the squirrel chatters.
            Group("wish", Effects.Thought.Playing().HoldingIn("content", Props.Apple().Scaled(0.8f))).At(-200, -135)
                .Also(bubble => bubble.Add(Zone("dream", 220, 180).At(100, 150)
                    .Reacting(Reactions.Bounce, Sounds.Squirrel, mover: () => bubble, volume: 0.5f))).As(out var wish),
            Video(Longing, out var idle).Named("squirrel").At(-160, -430)
                .With(Collider.Box(170, 220), out var box).With(new ItemVfxCtrl { QusMotionAnim = wish, box = box }),
            // Once they play, the level is solved and takes no more touches.
            WaitingVideo(Climbing, out var climbing).At(Fork.X, Foot.Y).Untouchable(),
            WaitingVideo(Feasting, out var feasting).At(Fork).Untouchable(),
            Effects.Hearts.Playing().At(Fork + new Vector2(-190, 170)).Hidden().As(out var hearts))
        .With(new Level07Ctrl
        {
            squirrelIdle = idle,
            squirrelClimbing = climbing,
            squirrelAnswer = feasting,
            QusMotionAnim = wish,
            BlinkAnim = hearts,
            prize = tree["prize"],
        });

    public override Node Solved() =>
        Root(Scenery.Meadow(), Prop("apple-tree").At(Foot).Also(tree => tree["prize"].Visible = false), Feasting.Still(2).At(Fork));

    static Node TreePart(string name, float width, float height) =>
        Zone(name, width, height).Trigger(width, height).With(new CollisionCheck07());

    static StateMachine PlayedOnce(string state, Motion motion) =>
        new StateMachine().State("Still", Motion.Lasting(1)).State(state, motion).Then(state, "Still");
}
