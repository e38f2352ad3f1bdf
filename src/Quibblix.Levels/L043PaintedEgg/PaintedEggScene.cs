namespace Quibblix.Levels.L043;

/// <summary>Her paint has run out, but the empty bucket still holds enough to colour water from the tap behind the finished egg.</summary>
[Level(43)]
sealed class PaintedEggScene : LevelScene
{
    const float EggSize = 0.97f, PostSize = 1.3f;

    static readonly Vector2 Nest = new(30, -345), Post = new(-262, -345), UnderTap = new(-207, -398), Her = new(240, -405);

    // The bare half of the big egg starts this far above its foot.
    static readonly float PaintTop = 131 * EggSize;

    static readonly (string From, string To)[] Violet = [("#45B0F0", "#8E6BE8"), ("#BDEBFF", "#CBB9FA"), ("#7FD3FF", "#B39CF2")];

    public override bool OneFinger => true;

    public override Node Build()
    {
        // Its origin is where the bucket stands to be filled; it is the post's, so that a tap on it is the post's too.
        var slot = Zone("under the tap", 130, 146).Pivoted(0.5f, 0).At((UnderTap - Post) / PostSize);
        var water = Prop("water-stream").At(Post + new Vector2(55, 96) * PostSize).Scaled(1, 0.42f).Hidden();
        var filled = Prop("bucket-full").Named("FilledBucket").At(UnderTap).Trigger(110, 110).Hidden();
        var empty = Prop("bucket").Named("EmptyBucket").At(-85, -425);
        var egg = Prop("big-egg").Named("PaintLessEgg").At(Nest).Scaled(EggSize);
        var root = Root(Scenery.Farm(),
            // The hen and the post answer a poke with a sound and a motion, and nothing more.
            Hen().At(-115, -168).Reacting(AnimalMoves.Startle, Sounds.Cluck),
            Prop("water-post").At(Post).Scaled(PostSize).Reacting(Reactions.Wobble, Sounds.Drip).Holding(slot),
            water,
            Prop("nest").At(Nest).Scaled(EggSize).Reacting(Reactions.Shudder(3), Sounds.Rustle, volume: 0.5f),
            egg,
            Paint("paint from the left").As(out var paint), Paint("paint from the right").As(out var paint2),
            Spot("ColliderLast", Nest.X - 80, -200).Trigger(80, 200).Watching(() => filled, out var leftOfEgg),
            Spot("ColliderLast2", Nest.X + 80, -200).Trigger(80, 200).Watching(() => filled, out var rightOfEgg),
            Spot("pouring on the left", Nest.X - 185, -70).As(out var pourLeft), Spot("pouring on the right", Nest.X + 185, -70).As(out var pourRight),
            Stream(new(Nest.X - 58, -66)).As(out var stream1), Stream(new(Nest.X + 58, -66)).As(out var stream2),
            Video(PaintedEggMoves.Moping, out var moping).At(Her),
            WaitingVideo(PaintedEggMoves.Rejoicing, out var rejoicing).At(Her),
            Prop("painted-egg").Named("painted egg").At(-255, -262).Scaled(1.15f).With(new Level43Drop()),
            empty, filled);
        slot.With(new Level43Slot { WaterVFX = water, FilledBucket = filled, Bucket = empty, WaterAudio = Sounds.Pour });
        var drags = slot.Get<Level43Slot>();
        filled.With(new Level43SecDrag { leftOfEgg = leftOfEgg, rightOfEgg = rightOfEgg });
        empty.With(new Level43Drags { L43S = drags, IsBucket = true });
        egg.With(new Level43Drags { L43S = drags });

        // Her paint has run out: a poke makes her sigh and shrug.
        moping.Node.Reacting(Moves.Shrug, Sounds.Child.Sigh, () => moping.Figure("girl"), 0.8f);
        return root.With(new Level43Ctrl
        {
            FinalBucket = filled,
            Paint = paint,
            Paint2 = paint2,
            BucketFinalPos1 = pourLeft,
            BucketFinalPos2 = pourRight,
            PaintLessEgg = egg,
            QuestionVideo = moping,
            AnswerVideo = rejoicing,
            Que1 = Sounds.Child.Sigh,
            Pouring = Sounds.Splash,
            stream1 = stream1,
            stream2 = stream2,
        });
    }

    public override Node Solved() => Root(Scenery.Farm(), Hen().At(-115, -168), Prop("water-post").At(Post).Scaled(PostSize),
        Prop("nest").At(Nest).Scaled(EggSize), Prop("big-egg").At(Nest).Scaled(EggSize),
        Group(Prop("egg-paint").At(0, -PaintTop)).At(Nest + new Vector2(0, PaintTop)).Scaled(EggSize),
        PaintedEggMoves.Rejoicing.Still(2.6).At(Her), Prop("painted-egg").At(-255, -262).Scaled(1.15f),
        Prop("bucket").At(-85, -425));

    // The paint grows down from the top of the egg's bare half.
    static Node Paint(string name) =>
        Group(name, Prop("egg-paint").At(0, -PaintTop / EggSize)).At(Nest + new Vector2(0, PaintTop)).Scaled(EggSize).Untouchable();

    // From the lip of the tipped bucket down onto the egg.
    static Node Stream(Vector2 lip) => Prop("water-stream", Violet).Named("paint").At(lip).Scaled(2, 0.85f).Untouchable().Hidden();

    static Node Hen() => Cast.Hen.Named("hen").Looping(AnimalMoves.Idle).Scaled(0.62f).Mirrored();
}
