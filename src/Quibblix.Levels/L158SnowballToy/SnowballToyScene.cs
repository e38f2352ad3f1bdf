/*
 * Sets out the snowy evening with the two rabbits, the frozen car and two flints, and wires them
 * to Level158Ctrl. Holding the snowball calls Complete, which swaps the still ball for the melting
 * clip and then the waiting rabbits for their answers. The flints are a false trail: StoneSpark
 * only lights a spark when they meet.
 */
using static Quibblix.Levels.L158.SnowballToyClips;

namespace Quibblix.Levels.L158;

/// <summary>Bunny's lost toy car is frozen in the snowball beside him: the warmth of a long press melts it out.</summary>
[Level(158)]
sealed class SnowballToyScene : LevelScene
{
    /// <summary>
    /// The stones start 160 apart across, more than the 90 width of their triggers even at scale
    /// 1.25 (112.5), so they do not touch until one is carried.
    /// </summary>
    static readonly Vector2 FirstStone = new(-40, -425), SecondStone = new(120, -438);

    public override bool OneFinger => true;

    public override Node Build()
    {
        // Each flint needs the other, so the second starts as null and is passed as a function. It
        // is read only at a contact, when both exist; passing the node itself would hand over
        // null.
        Node second = null!;
        var first = Flint("Stone 1", FirstStone, () => second);
        second = Flint("Stone 2", SecondStone, () => first);
        var snowball = Prop("snowball").Named("snowball").At(Snowball).Scaled(BallSize);
        // The melting clip shares the ball's place and scale, so the swap does not jump. The car
        // lies at (51, -219), the same spot where the Found clip draws its own, so hiding this one
        // when Bunny answers does not show.
        var root = Root(Place(),
            Car().At(Snowball + CarInBall).Untouchable().As(out var car),
            snowball,
            WaitingVideo(Melting, out var melting).At(Snowball).Scaled(BallSize),
            Effects.Sparkles.Playing().Named("gift").At(Snowball + CarInBall + new Vector2(0, 70)).Scaled(2f).Hidden().As(out var gift),
            Video(Keeping, out var keeping).At(Friend),
            Zone("friend", 240, 300).At(Friend + new Vector2(0, 150))
                .Reacting(FriendRefusing, Sounds.Tiny.No, () => keeping.Figure("friend")),
            Video(Sulking, out var sulking).At(Bunny),
            Zone("bunny", 240, 300).At(Bunny + new Vector2(0, 150))
                .Reacting(AnimalMoves.Sad, Sounds.Tiny.Sigh, () => sulking.Figure("bunny")),
            Zone("ball", 110, 110).At(Friend + new Vector2(100, 64))
                .Reacting(FriendRefusing, Sounds.Tiny.No, () => keeping.Figure("friend")),
            WaitingVideo(Found, out var found).At(Bunny),
            WaitingVideo(Envious, out var envious).At(Friend),
            first,
            second);

        // The sulking clip also paces the sigh: its 2.4 second loop gives one every 9.6 seconds
        // until the melt cancels it.
        var level = new Level158Ctrl
        {
            Video = melting,
            image = snowball,
            Rabbit = sulking,
            Rabbit0 = keeping,
            RabbitVid1 = found,
            RabbitVid2 = envious,
            GiftVfx = gift,
            toy = car,
            QusSound = Sounds.Tiny.Sigh,
            AnsSound = Sounds.Tiny.Cheer,
            SnowMeltSound = Sounds.Melt,
        };

        // A tap only pats the snow; the hand has to stay on it to melt it.
        snowball.OnHold(level.Complete).Reacting(Patted, Sounds.Rub);
        return root.With(level);
    }

    /// <summary>
    /// Each clip is held at a telling moment: the melt at its end, the friend after his ball lands
    /// at 2.3, and Bunny while he rolls the car. The car needs no node of its own, as Found
    /// contains it.
    /// </summary>
    public override Node Solved() => Root(Place(),
        Melting.Still(1.6).At(Snowball).Scaled(BallSize),
        Envious.Still(2.8).At(Friend),
        Found.Still(2.1).At(Bunny));

    static Node Place() => Scenery.Snow(Look.Evening);

    // A flint that can be carried to the other one, and flies back with a cross: a spark is not enough to melt snow.
    static Node Flint(string name, Vector2 at, Func<Node> other)
    {
        var spark = Prop("spark").Named("spark").At(0, 40).Hidden();
        return Prop("flint").Named(name).At(at).Scaled(1.25f).Holding(spark).Trigger(90, 60)
            .With(new StoneSpark { Spark = spark, SparkSound = Sounds.Zap, Other = other })
            .Draggable().Reacting(Reactions.Wobble, Sounds.Knock);
    }

    /// <summary>
    /// Played on the figure inside the Keeping clip, so the path is "head" and not "friend/head";
    /// it ends at 0, where it began.
    /// </summary>
    static Motion FriendRefusing { get; } = Motion.Lasting(0.6).Turn("head", (0, 0), (0.15, 14), (0.3, -8), (0.45, 14), (0.6, 0));

    static Motion Patted { get; } = Motion.Lasting(0.35).ScaleX("", (0, 1), (0.1, 1.04), (0.35, 1, Ease.OutBack)).ScaleY("", (0, 1), (0.1, 0.95), (0.35, 1, Ease.OutBack));
}
