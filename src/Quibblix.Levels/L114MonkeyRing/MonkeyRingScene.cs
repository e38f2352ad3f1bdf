/*
 * Sets the stage with the monkey, the girl and the bag, then hands the videos and nodes to
 * Level114Ctrl. DragBanana on the bag's banana receives the hidden flying banana, the ring and the
 * hand zone, while RingDrop on that zone accepts this one ring, switches it off and completes the
 * level through the controller. The places of ring, hand and catch are measured from the clips, so
 * they follow when a pose there changes.
 */
using static Quibblix.Levels.L114.MonkeyRingClips;

namespace Quibblix.Levels.L114;

/// <summary>A monkey gives a ring back for no asking, but it drops everything for a banana.</summary>
[Level(114)]
sealed class MonkeyRingScene : LevelScene
{
    /// <summary>
    /// Seat comes to (118, -20) and Dodge to (164, 64). Static fields are set in the order they are
    /// written, so Branch must stay before Seat and Seat before Dodge, or the later ones would be
    /// worked out from zero.
    /// </summary>
    static readonly Vector2 Branch = new(118, -48), Seat = Branch + new Vector2(0, 28), Dodge = Seat + new Vector2(46, 84);
    static readonly Vector2 Feet = new(-205, -405), BagAt = new(-22, -428), InBag = new(8, 112);

    public override bool OneFinger => true;

    public override Node Build()
    {
        // Built first, for the banana that brings them out; they lie in front of everything.
        var ring = Prop("ring").Named("Ring").At(Seat + RingOnTail).Scaled(1.25f).Mirrored().Faded(0).Hidden()
            .Holding(Zone("grip", 110, 120)).With(new DragRing());
        var hand = Zone("hand", 220, 220).At(Feet + HandHeldOut).Hidden().With(new RingDrop { Ring = ring });
        var thrown = Prop("banana").Named("thrown banana").Scaled(0.75f).Untouchable().Hidden();

        // Arguments are evaluated from first to last, so both spots must come before the monkey,
        // whose MonkeyPos reads them: rest at index 0 and dodge at 1, as TouchMonkey expects. Rest
        // equals the group's own place, so a release brings the monkey back to where it started.
        return Root(Jungle(),
                Spot("monkey at rest", Seat.X, Seat.Y).As(out var rest), Spot("monkey dodging", Dodge.X, Dodge.Y).As(out var dodge),
                Group("monkey",
                        Video(Showing, out var showing).Named("Monkey1"), WaitingVideo(Grabbing, out var grabbing).Named("Monkey2"),
                        Video(Feasting, out var feasting).Named("Monkey3"), Video(Unaware, out var unaware).Named("Monkey4"),
                        Zone("body", 190, 300).At(-10, 130))
                    .At(Seat).With(new TouchMonkey { MonkeyPos = [rest, dodge] }, out var touch).With(new ClickWrong(), out var wrong)
                    .As(out var monkey),
                Video(Upset, out var upset).Named("Girl1").At(Feet), Video(Hopeful, out var hopeful).Named("Girl2").At(Feet),
                Video(Waiting, out var waiting).Named("Girl3").At(Feet), WaitingVideo(Delighted, out var delighted).Named("Girl4").At(Feet),
                Zone("girl", 190, 400).At(Feet + new Vector2(-10, 200)).As(out var girl),
                Group("bag", Prop("bag-back"),
                        Prop("banana").Named("banana").At(InBag).Turned(18).Scaled(0.75f)
                            .With(new DragBanana { BananaPos = thrown, Ring = ring, RingSlot = hand, Catch = Seat + Catching })
                            .As(out var banana),
                        Prop("bag-front"))
                    .At(BagAt).As(out var bag),
                thrown, hand, ring)
            .With(new Level114Ctrl
            {
                Monkey1 = showing,
                Monkey2 = grabbing,
                Monkey3 = feasting,
                Monkey4 = unaware,
                Girl1 = upset,
                Girl2 = hopeful,
                Girl3 = waiting,
                Girl4 = delighted,
                banana = banana,
                monkey = monkey,
                monkeyTouches = [touch, wrong],
                girl = girl,
                bag = bag,
                QusMonkey1 = Sounds.Monkey,
                QusMonkey2 = Sounds.Tiny.Wow,
                QusMonkey3 = Sounds.Chew,
                QusGirl = Sounds.Child.Question,
                AnsGirl = Sounds.Child.Cheer,
                StringSound = Sounds.Swish,
            });
    }

    /// <summary>
    /// At 2.6 seconds Delighted is past its cheer, which ends at 2.3, and holds the kiss. Unaware
    /// shows the monkey without the ring, and the bag is drawn without its banana.
    /// </summary>
    public override Node Solved() =>
        Root(Jungle(), Unaware.Still(0.6).At(Seat), Delighted.Still(2.6).At(Feet), Group(Prop("bag-back"), Prop("bag-front")).At(BagAt));

    static Node Jungle() => Group(Scenery.Jungle(), Prop("monkey-branch").At(Branch).Untouchable());
}
