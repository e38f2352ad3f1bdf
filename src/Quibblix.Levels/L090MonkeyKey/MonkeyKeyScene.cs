/*
 * Builds the locked cage, the monkey beside it and a question whose one word can be dragged. The
 * figures live inside video clips, so invisible-in-role zones laid over them receive the presses
 * and drops. The word dropped on the monkey's hand reaches Level90SlotCtrl, which swaps both
 * waiting clips for their answers; on the keeper it only makes him shake his head. Level90Scripts
 * runs the calls and small reactions.
 */
using static Quibblix.Levels.L090.MonkeyKeyClips;

namespace Quibblix.Levels.L090;

/// <summary>The keeper has locked himself in the monkey's cage. The key is in the question, and the monkey outside can use it.</summary>
[Level(90)]
sealed class MonkeyKeyScene : LevelScene
{
    static readonly Vector2 Bucket = new(-282, -446);

    public override bool BringsOwnQuestion => true;

    public override bool OneFinger => true;

    public override Node Build()
    {
        // Made before the tree because the word's node carries it and Level90Scripts subscribes to
        // its pick-up event; both need the same instance.
        var key = new Level90Drag();
        // The keeper and padlock zones lie within the cage zone, so they follow it to stay on top.
        // The padlock, centred at x = -118 + 200 = 82, also overlaps the hand zone slightly.
        return Root(Scenery.Park(Look.Autumn),
            Video(Locked, out var locked).At(Cage).Scaled(CageSize),
            WaitingVideo(Freed, out var freed).At(Cage).Scaled(CageSize),
            Prop("banana-bucket").Named("bucket").At(Bucket).As(out var bucket),
            Prop("fruit-crate").Named("crate").At(Crate).As(out var crate),
            Video(Waiting, out var waiting).At(Monkey),
            WaitingVideo(Unlocking, out var unlocking).At(Monkey),
            Zone("cage", 470, 560).At(Cage + new Vector2(0, 270)).As(out var cage),
            Zone("keeper", 170, 400).At(Cage + new Vector2(-38, 230)).With(new KeeperRefusal { keeper = locked }).As(out var keeper),
            Zone("padlock", 70, 90).At(Cage + new Vector2(200, 214)).As(out var padlock),
            Zone("monkeyHand", 240, 270).At(Monkey + new Vector2(-30, 115)).With(new Level90SlotCtrl
            {
                MonkeyQues = waiting,
                MonkeyAns = unlocking,
                OldMenQues = locked,
                OldMenAns = freed,
                Ans1Aud = Sounds.Monkey,
                Ans2Aud = Sounds.Sparkle,
            }, out var slot),
            OwnQuestion.Of(90, out var word).Also(_ => word.Named(Level90SlotCtrl.KeyName).With(key)))
            .With(new Level90Scripts
            {
                QueAudio1 = Sounds.Elder.Call,
                QueAudio2 = Sounds.Monkey,
                L90Ct = slot,
                Vid = locked,
                key = key,
                keeper = keeper,
                cage = cage,
                padlock = padlock,
                crate = crate,
                bucket = bucket,
            });
    }

    /// <summary>
    /// Both answers are frozen at the same second because they share one timeline; by 3 the keeper
    /// is out, having been freed at 2.25.
    /// </summary>
    public override Node Solved() => Root(Scenery.Park(Look.Autumn), Freed.Still(3).At(Cage).Scaled(CageSize),
        Prop("banana-bucket").At(Bucket), Prop("fruit-crate").At(Crate), Unlocking.Still(3).At(Monkey));
}
