/*
 * Lays out the farmyard and ties the bucket's two scripts to one controller. Clips of the man and
 * of his wife share their places, and Level160Ctrl swaps which one is shown. Holding the bucket
 * runs Level160Drag, which has the controller show him getting up and then sets Free on
 * Level160RotateBucket; that script watches the angle, pours to one side and at last calls
 * LevelSuccess. Build makes the controller first, then the turning script, then the drag, because
 * each needs the ones before it.
 */
using static Quibblix.Levels.L160.HeavyBucketClips;

namespace Quibblix.Levels.L160;

/// <summary>The bucket is too heavy for him only while it is full: tipped over, it pours the water out, and he lifts it easily.</summary>
[Level(160)]
sealed class HeavyBucketScene : LevelScene
{
    public override Node Build()
    {
        var bucket = Prop("bucket").Named("bucket").At(Bucket);
        // The clips come before the zones because the zones' lambdas capture the players that the
        // out arguments fill. The man's lambda picks its figure at the press, so a tap goes to the
        // straining man while he is shown and to the puzzled one otherwise.
        var root = Root(Scenery.Farm(),
            Prop("well").Named("well").At(Well).Scaled(WellSize),
            Video(Impatient, out var waiting),
            WaitingVideo(Delighted, out var happy),
            Puddle("left puddle", -1), Puddle("right puddle", 1),
            WaitingVideo(Straining, out var straining),
            WaitingVideo(GettingUp, out var up),
            WaitingVideo(Puzzled, out var puzzled),
            WaitingVideo(Lifting, out var lifting),
            Zone("man", 170, 360).At(Man + new Vector2(10, 170))
                .Reacting(Moves.ShakeHead, Sounds.Man.Effort, () => (straining.Shown ? straining : puzzled).Figure("man")),
            Zone("wife", 120, 330).At(Wife + new Vector2(0, 165)).Reacting(Moves.Shrug, Sounds.Woman.Hum, () => waiting.Figure("wife")),
            Cast.Hen.Named("hen").At(Hen.X, Hen.Y).Scaled(0.85f).Looping(AnimalMoves.Eat)
                .Reacting(AnimalMoves.Startle, Sounds.Cluck, volume: 0.5f),
            bucket,
            Pouring("left water", -1), Pouring("right water", 1))
            .With(new SoundLoopCtrl { SoundLoop = Sounds.Man.Effort, LoopInterval = 2, StartDelay = 1 }, out var grunting);

        root.With(new Level160Ctrl
        {
            person1WithBucket = straining,
            person1Up = up,
            person1WithoutBucket = puzzled,
            person1TakeBucket = lifting,
            person2Normal = waiting,
            person2Happy = happy,
            bucketTargetPos = InTheYard,
            bucketPos2 = Emptied,
            bucketImage = bucket,
            hen = root["hen"],
            question = grunting,
            waterPouringSound = Sounds.Pour,
            levelSuccessSound = Sounds.Applause,
        }, out var level);

        // The well's winch lifts a bucket out of the well, not a full one off the ground.
        root["well"].OnPress(() =>
        {
            level.ClickOnObject(root["well"]);
            root["well/crank"].Perform(Winding);
            Audio.PlaySoundLevel3(Sounds.Ratchet, 0.5f);
        });
        // The water and puddle nodes are found by name, so these strings must match those given to
        // Pouring and Puddle above.
        bucket.With(new Level160RotateBucket
        {
            lvlCtrl = level,
            leftWaterDrop = root["left water"],
            rightWaterDrop = root["right water"],
            leftPuddle = root["left puddle"],
            rightPuddle = root["right puddle"],
        }, out var turning);
        // Both scripts sit on the bucket and get the same presses; the turning one ignores drags
        // until Take sets its Free.
        bucket.With(new Level160Drag { lvlCtrl = level, turning = turning });
        return root;
    }

    static readonly Motion Winding = Motion.Lasting(0.8).Turn("", (0, 0), (0.8, -360));

    /// <summary>
    /// Both stills are taken at 2.2 seconds: she has been cheering since 1.6, and his swing ended
    /// at 1.2 with the pail overhead.
    /// </summary>
    public override Node Solved() => Root(Scenery.Farm(), Prop("well").At(Well).Scaled(WellSize), Delighted.Still(2.2),
        Cast.Hen.At(Hen.X, Hen.Y).Scaled(0.85f), Prop("water-pour").At(InTheYard + new Vector2(0, -6)).Also(OnlyThePuddle),
        Lifting.Still(2.2));

    // The water that falls from the bucket lying on one side; the puddle under it stays after it stops.
    static Node Pouring(string name, int side) =>
        Prop("water-pour").Named(name).At(InTheYard).Scaled(-side, 1).Hidden().Untouchable()
            .Also(water => water["puddle"].Visible = false).Also(water => water.Looping(Gushing));

    /// <summary>
    /// A side of -1 gives a scale of 1, the prop as drawn, and a side of 1 mirrors it. The puddle
    /// is a node of its own because the water nodes are switched off after the pour.
    /// </summary>
    static Node Puddle(string name, int side) =>
        Prop("water-pour").Named(name).At(InTheYard + new Vector2(0, -6)).Scaled(-side, 1).Hidden().Untouchable().Also(OnlyThePuddle);

    static void OnlyThePuddle(Node water) => water["gush"].Visible = water["drops"].Visible = false;
}
