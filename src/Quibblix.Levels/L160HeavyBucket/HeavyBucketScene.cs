using static Quibblix.Levels.L160.HeavyBucketClips;

namespace Quibblix.Levels.L160;

/// <summary>The bucket is too heavy for him only while it is full: tipped over, it pours the water out, and he lifts it easily.</summary>
[Level(160)]
sealed class HeavyBucketScene : LevelScene
{
    public override Node Build()
    {
        var bucket = Prop("bucket").Named("bucket").At(Bucket);
        var root = Root(Scenery.RiverBank(),
            Prop("wheelbarrow").Named("wheelbarrow").At(Barrow).Scaled(0.8f),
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
            Cast.Cat.Named("cat").At(Cat.X, Cat.Y).Scaled(0.9f).Looping(AnimalMoves.Sleep)
                .Reacting(AnimalMoves.Startle, Sounds.Purr, volume: 0.5f),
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
            bucketTargetPos = OnTheGrass,
            bucketPos2 = Emptied,
            bucketImage = bucket,
            cat = root["cat"],
            question = grunting,
            waterPouringSound = Sounds.Pour,
            levelSuccessSound = Sounds.Applause,
        }, out var level);

        // A wheelbarrow is no help: he could not lift the full bucket into it either.
        root["wheelbarrow"].OnPress(() =>
        {
            level.ClickOnObject(root["wheelbarrow"]);
            root["wheelbarrow"].Perform(Reactions.Wobble);
            Audio.PlaySoundLevel3(Sounds.Rattle, 0.5f);
        });
        bucket.With(new Level160RotateBucket
        {
            lvlCtrl = level,
            leftWaterDrop = root["left water"],
            rightWaterDrop = root["right water"],
            leftPuddle = root["left puddle"],
            rightPuddle = root["right puddle"],
        }, out var turning);
        bucket.With(new Level160Drag { lvlCtrl = level, turning = turning });
        return root;
    }

    public override Node Solved() => Root(Scenery.RiverBank(), Prop("wheelbarrow").At(Barrow).Scaled(0.8f), Delighted.Still(2.2),
        Cast.Cat.At(Cat.X, Cat.Y).Scaled(0.9f), Prop("water-pour").At(OnTheGrass + new Vector2(0, -6)).Also(OnlyThePuddle),
        Lifting.Still(2.2));

    // The water that falls from the bucket lying on one side; the puddle under it stays after it stops.
    static Node Pouring(string name, int side) =>
        Prop("water-pour").Named(name).At(OnTheGrass).Scaled(-side, 1).Hidden().Untouchable()
            .Also(water => water["puddle"].Visible = false).Also(water => water.Looping(Gushing));

    static Node Puddle(string name, int side) =>
        Prop("water-pour").Named(name).At(OnTheGrass + new Vector2(0, -6)).Scaled(-side, 1).Hidden().Untouchable().Also(OnlyThePuddle);

    static void OnlyThePuddle(Node water) => water["gush"].Visible = water["drops"].Visible = false;
}
