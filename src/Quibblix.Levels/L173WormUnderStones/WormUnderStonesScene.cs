/*
 * Lays out the river bank with three clips of the fisherman on one spot, which Level173Ctrl swaps
 * as the puzzle advances. Each dragged stone reports to the controller, and the second one enables
 * the worm. Dropped in the zone on the hook, the worm starts the cast, and the catch follows when
 * that has run.
 */
using static Quibblix.Levels.L173.WormUnderStonesClips;

namespace Quibblix.Levels.L173;

/// <summary>He catches nothing because his hook is bare: under the two stones on the bank is a worm for bait.</summary>
[Level(173)]
sealed class WormUnderStonesScene : LevelScene
{
    public override bool OneFinger => true;

    public override Node Build()
    {
        // The waiting clip has no rod, so this one can be turned by hand. Baited draws its own at
        // Grip - Fisher, which lands on the same Grip, and the controller hides this one as that
        // clip takes over.
        var rod = Rod(withWorm: false).At(Grip);
        var worm = Prop("worm").Named("Worm").At(Worm).With(new WormItem());
        var bucket = Group(Prop("bucket").Named("tipping"), Effects.Splash.Playing().Named("pouring").At(-70, 60).Scaled(1.2f).Hidden())
            .Named("bucket").At(Bucket);
        return Root(Scenery.RiverBank(Look.Evening),
                Prop("stool").At(Stool).Reacting(Reactions.Wobble, Sounds.Creak),
                Video(Waiting, out var waiting).At(Fisher).Named("fisherman"),
                WaitingVideo(Baited, out var baited).At(Fisher),
                WaitingVideo(Caught, out var caught).At(Fisher),
                worm,
                bucket,
                rod)
            .With(new Level173Ctrl
            {
                Video0 = waiting,
                Video00 = rod,
                Video1 = baited,
                Video2 = caught,
                Worm = worm,
                QusSound = Sounds.Elder.Sigh,
                WormSound = Sounds.Squeak,
                Ans1Sound = Sounds.Elder.Aha,
                Ans2Sound = Sounds.Elder.Cheer,
            }, out var level)
            .Also(root =>
            {
                // The stones and the bait zone need the controller, which exists only once the
                // root has been given it, so they are added here.
                root.Holding(Stone("Stone 1", Stone1, 1, Stone1Aside, level), Stone("Stone 2", Stone2, 2, Stone2Aside, level));
                bucket.With(new DragBucket { RotateObj = bucket["tipping"], Vfx = bucket["pouring"] });
                rod.With(new RotateObj { Line = rod["line"], FishNetSound = Sounds.Swish });
                // Under the stones or out, it squirms at a touch.
                worm.OnPress(() =>
                {
                    worm.Perform(WormItem.Squirming);
                    Audio.PlaySoundLevel3(Sounds.Squeak, 0.4f);
                });
                // As a child of the hook the zone moves with the rod. At rest its centre is at
                // (190, -42): grip plus tip gives (190, 56), less 78 of line and 20 more.
                rod["line/hook"].Add(Zone("bait", 150, 170).At(0, -20).With(new WormDrop { L173 = level }));
                waiting.Node.OnPress(() =>
                {
                    waiting.Figure("man").Perform(Grumbling);
                    Audio.PlaySoundLevel3(Sounds.Elder.Hum, 0.6f);
                });
            });
    }

    /// <summary>
    /// By second 3.4 of the catch the hook is fully up and the rod has settled at 12 degrees.
    /// </summary>
    public override Node Solved() => Root(Scenery.RiverBank(Look.Evening), Prop("stool").At(Stool), Caught.Still(3.4).At(Fisher),
        Prop("stone").At(Stone1Aside), Prop("stone").At(Stone2Aside), Prop("bucket").At(Bucket));

    /// <summary>
    /// Number 1 sets the controller's Stone1 and any other number Stone2, so the two must differ in
    /// that way or the worm is never enabled.
    /// </summary>
    static Node Stone(string name, Vector2 at, int number, Vector2 aside, Level173Ctrl level) =>
        Prop("stone").Named(name).At(at).With(new DragAndDropStone { L173 = level, Number = number, Aside = aside });
}
