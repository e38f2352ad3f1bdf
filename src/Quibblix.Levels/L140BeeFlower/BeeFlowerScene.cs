/*
 * Builds the meadow and hands its nodes to the scripts that run the level. A one-second hold on
 * the flower calls FlowerDrag.LongPress, and the zone round the hive carries FlowerDrop with the
 * flower, its leaning spot and the sparkle at the bloom. Level140Ctrl receives the man's two clips
 * and the bees' four. Touches on the hive, bushes, man and swarm go through React.
 */
using static Quibblix.Levels.L140.BeeFlowerClips;

namespace Quibblix.Levels.L140;

/// <summary>The bees go for a flower sooner than for a man: held and carried to their hive, it calls them all home.</summary>
[Level(140)]
sealed class BeeFlowerScene : LevelScene
{
    /// <summary>How long the flower must be held before it comes loose.</summary>
    const float HoldSeconds = 1;

    static readonly Vector2 Tree = new(-215, -330), Flower = new(0, -410);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var flowerDrag = new FlowerDrag();
        // Swarm, Leaving and Scouting stand at Him because their bees are placed from his feet.
        // Scouting's path ends at BeeOnBloom - Him, so on the stage its bee arrives where Sipping
        // stands: with a lean of -35 the bloom is at about (-73, 71), and the bee 30 above it.
        // Move one origin alone and the two no longer meet.
        var root = Root(Scenery.Meadow(),
            Props.Tree().Named("tree").At(Tree).Scaled(1.3f).As(out var tree),
            Prop("bee-hive").Named("beeHive").At(Hive).As(out var hive),
            Bush("bushLeft", -110, -402, 1.2f, mirrored: false),
            Props.Flower().Named("Flower").At(Flower).Scaled(1.15f).With(flowerDrag).OnHold(flowerDrag.LongPress, HoldSeconds)
                .As(out var flower),
            Bush("bushRight", 112, -408, 1.25f, mirrored: true),
            Video(Cowering, out var man1).At(Him),
            WaitingVideo(Relieved, out var man2).At(Him),
            Spot("FlowerPos", FlowerAtHive.X, FlowerAtHive.Y).Turned(FlowerLean).As(out var flowerPos),
            Effects.Sparkles.Playing().Named("FlowerAnim").At(Bloom).Scaled(1.4f).Hidden().As(out var flowerAnim),
            Zone("hive", 200, 240).At(Hive + new Vector2(0, -90)).With(new FlowerDrop { Flower = flower, FlowerPos = flowerPos, FlowerAnim = flowerAnim })
                .OnPress(() => React(hive, Reactions.Wobble, Sounds.Bee)),
            Video(Swarm, out var bee1).At(Him),
            WaitingVideo(Leaving, out var bee2).At(Him),
            WaitingVideo(Scouting, out var bee3).At(Him),
            WaitingVideo(Sipping, out var bee4).At(BeeOnBloom),
            Effects.Sparkles.Playing().Named("Vfx").At(Hive + new Vector2(0, -60)).Scaled(2).Hidden().As(out var vfx));

        tree.With(new TreeTouchShake()).OnPress(() => Audio.PlaySoundLevel3(Sounds.Rustle, 0.5f));
        man1.Node.OnPress(() => React(man1.Figure("man"), Flinching, Sounds.Man.Gasp));
        bee1.Node.OnPress(() => React(bee1.Figure(), Reactions.Shudder(8, period: 0.08), Sounds.Bee, 0.8f));
        flowerDrag.isVibrate = true;
        return root.With(new Level140Ctrl
        {
            Man1 = man1,
            Man2 = man2,
            Bee1 = bee1,
            Bee2 = bee2,
            Bee3 = bee3,
            Bee4 = bee4,
            Vfx = vfx,
            AnsSound = Sounds.Man.Sigh,
            FlowerSound = Sounds.Sparkle,
            BugSound = Sounds.Bee,
        });
    }

    /// <summary>
    /// The stills are taken late enough to show the outcome: at 3 seconds both bees of Leaving have
    /// ended their flights (1.4 and 1.7), and at 3.2 the man is in the laugh that starts at 2.4.
    /// The bushes repeat Build's positions and sizes as plain numbers, so change both together.
    /// </summary>
    public override Node Solved() => Root(Scenery.Meadow(), Props.Tree().At(Tree).Scaled(1.3f), Prop("bee-hive").At(Hive),
        Props.Bush().At(-110, -402).Scaled(1.2f), Props.Bush().At(112, -408).Scaled(1.25f).Mirrored(),
        Props.Flower().At(FlowerAtHive).Turned(FlowerLean).Scaled(1.15f), Sipping.Still(0.2).At(BeeOnBloom),
        Relieved.Still(3.2).At(Him), Leaving.Still(3).At(Him));

    // A bush of the thicket: it rustles and shakes at a touch, and hides nothing.
    static Node Bush(string name, float x, float y, float size, bool mirrored)
    {
        var bush = Props.Bush().Named(name).At(x, y).Scaled(size);
        // Mirrors the node in place; the result is not needed.
        if (mirrored)
            bush.Mirrored();
        return bush.OnPress(() => React(bush, Reactions.Shudder(4), Sounds.Rustle));
    }

    static void React(Node thing, Motion motion, Sound sound, float volume = 0.6f)
    {
        thing.Perform(motion);
        Audio.PlaySoundLevel3(sound, volume);
    }
}
