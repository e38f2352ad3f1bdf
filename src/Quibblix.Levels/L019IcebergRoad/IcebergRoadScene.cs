/*
 * Builds the stage of level 19 and its solved picture. Build lays out the nodes and then makes the
 * scripts from the last link back, because each needs the next one: TaskComplete goes into
 * Sunrise, and Sunrise into DragCloud. In play the chain runs the other way. When the hill meets a
 * target, DragCloud raises the sun, Sunrise calls Melt, and TaskComplete finishes the level.
 */
using static Quibblix.Levels.L019.IcebergRoadClips;

namespace Quibblix.Levels.L019;

/// <summary>No tool will shift the iceberg, but the sun behind the hill melts it.</summary>
[Level(19)]
sealed class IcebergRoadScene : LevelScene
{
    static readonly Vector2 Hill = new(170, -40), Ice = new(75, -320), Halt = new(-215, -310), Noon = new(170, 265);

    public override Node Build()
    {
        // Order matters: the sun comes before the hill and so starts behind it, and the targets
        // and tools take the hill and the iceberg script made above them. The targets stand 440 to
        // either side of the hill's 170, at -270 and 610.
        var root = Root(Scenery.Of("dawn"),
            Group("sun", Prop("sunrays").Looping(Turning).Hidden().As(out var rays), Props.Sun()).At(Hill.X, 90).As(out var sun),
            LeftHill().Decoy(),
            Prop("hill").Named("HillRight").At(Hill).Trigger(20, 20).As(out var hill),
            Target(side: -1, hill, out var left), Target(side: 1, hill, out var right),
            Prop("road").Reacting(Reactions.Shudder(2), Sounds.Tap, volume: 0.4f),
            Prop("meltwater").At(Ice).Hidden().As(out var puddle),
            Prop("iceberg").At(Ice).Trigger(240, 260).With(new CollisionIceberg19(), out var iceberg)
                .Holding(Zone("ice", 310, 280).At(0, 140).With(new ClickWrong())),
            Boy(Video(Strolling, out var strolling)),
            Boy(WaitingVideo(Stopping, out var stopping)),
            Boy(WaitingVideo(Shivering, out var shivering)),
            WaitingVideo(WalkingOn, out var walkingOn).At(Halt),
            Tool(Prop("hammer").Named("Hammer").At(-130, -402).Turned(12), Sounds.Hammer, iceberg),
            Tool(Prop("drill").Named("Drill_machine").At(150, -398), Sounds.Drill, iceberg));
        var melt = new TaskComplete { groundWater = puddle };
        var level = new DragCloud
        {
            sun = new Sunrise { sunray = rays, noon = Noon, iceberg = melt },
            playerStrolling = strolling,
            playerStuck1 = stopping,
            playerStuck2 = shivering,
            Enemyrun = walkingOn,
            E_targetPos = Halt with { X = 3400 },
            targets = [left, right],
        };
        // This script and Sunrise act on their own Node, so melt must sit on the iceberg and
        // level.sun on the sun's group.
        iceberg.Node.With(melt);
        sun.With(level.sun);
        // Only after this hold does Dragged move the hill, and only once the shivering picture is
        // showing; lifting the finger ends it.
        hill.With(level).OnHold(level.HillLongPress, seconds: 0.4f).Reacting(Budging, Sounds.Thump, volume: 0.4f);
        return root;

        // Each of his pictures stands in the same place, and answers a tap with a sneeze.
        Node Boy(Node video) => video.At(Halt).Reacting(Sneezing, Sounds.Child.Sneeze, () => video.Get<AlphaVideoPlayer>().Figure());
    }

    static Motion Budging { get; } = Reactions.Shudder(2, period: 0.1, seconds: 0.3);

    public override Node Solved() => Root(Scenery.Of("dawn"), Prop("sunrays").At(Noon), Props.Sun().At(Noon), LeftHill(),
        Prop("hill").At(0, Hill.Y), Prop("road"), Prop("meltwater").At(Ice), WalkingOn.Still(0.95).At(-120, Halt.Y));

    static Motion Turning { get; } = Motion.Loop(3).Turn("", (0, 0), (3, 45, Ease.Linear));

    static Node LeftHill() => Prop("hill").Named("HillLeft").At(-215, Hill.Y).Scaled(0.78f);

    /// <summary>The hill uncovers the sun whichever way it is pushed.</summary>
    static Node Target(int side, Node hill, out ContactWatch reached) =>
        Spot("target", Hill.X + side * 440, 100).Trigger(600, 200).Watching(() => hill, out reached);

    /// <summary>
    /// Both tools get the one iceberg script, so a held tool shows its crack and either tool's
    /// return heals it.
    /// </summary>
    static Node Tool(Node tool, Sound sound, CollisionIceberg19 iceberg) =>
        tool.Trigger(140, 70).With(new GameItemL19 { IceBerg = iceberg, Sound = sound });
}
