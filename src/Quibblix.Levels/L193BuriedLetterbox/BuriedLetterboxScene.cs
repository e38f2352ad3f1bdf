/*
 * Sets out the snowy yard and hands its nodes and two contact watches to Level193Ctrl, which runs
 * the level. The shovel's blade crossing the heap's middle is reported through heapCore, and the
 * letterbox reaching the boy through boyReach. The controller ignores the second until enough
 * passes have broken the heap, then opens the letterbox and swaps the waiting video for the
 * delighted one.
 */
using static Quibblix.Levels.L193.BuriedLetterboxClips;

namespace Quibblix.Levels.L193;

/// <summary>His surprise is a letterbox buried in the heap of snow: dig the heap away with the shovel, and bring it to him.</summary>
[Level(193)]
sealed class BuriedLetterboxScene : LevelScene
{
    public override bool OneFinger => true;

    public override Node Build()
    {
        // Built ahead of the tree because the heap's watch, listed before the shovel there, refers
        // to it.
        var shovel = Prop("shovel").Named("Shovel").At(Shovel).Turned(-8).Scaled(ShovelSize).With(Blade())
            .With(new ShowelDraging { QusSound = Sounds.Child.Question });
        var letterbox = Prop("letterbox").Named("DragLetterBox").At(Letterbox).With(Box(140, 150, 75))
            .With(new GiftGameItem());
        // Same picture and 0.62 scale as the gift in the Delighted clip, so the change from this
        // node to the video does not show as a jump in size.
        var gift = Prop("L139SantasHat/Art/present").Named("gift").Scaled(0.62f);
        // The strip at the heap's middle is 30 wide and 1100 tall, so a sideways stroke crosses it
        // at any height, and the blade must leave it before another pass can begin. The box at his
        // arms starts at x 88, clear of the buried letterbox, whose own box ends at 28. Gift,
        // sparkle and drift are put in visible; the controller's Wake hides them.
        return Root(Scenery.Snow(),
                Prop("cottage").Named("cottage").At(Cottage).Scaled(0.9f).Reacting(Reactions.Shudder(2), Sounds.Knock),
                Prop("snowman").Named("snowman").At(Snowman).Scaled(0.9f).Reacting(Melting, Sounds.Melt),
                Prop("snow-drift").At(Heap).Scaled(HeapSize).As(out var drift),
                letterbox,
                Prop("snow-heap").Named("heap").At(Heap).Scaled(HeapSize).Reacting(Reactions.Shudder(3), Sounds.Rustle).As(out var heap),
                Spot("heap middle", Heap.X, Heap.Y + 100).With(TriggerBox.At(30, 1100)).Watching(() => shovel, out var core),
                Video(Waiting, out var waiting).At(Boy).Named("boy"),
                Spot("his arms", Boy.X - 10, Boy.Y + 230).With(TriggerBox.At(260, 480))
                    .Watching(() => letterbox, out var reach),
                WaitingVideo(Delighted, out var delighted).At(Boy),
                shovel,
                Spot("GiftBoxPos", Boy.X + InHisHands.X, Boy.Y + InHisHands.Y).As(out var inHands),
                gift,
                Effects.Sparkles.Playing().Named("giftVfx193").Scaled(1.4f).As(out var sparkle),
                Effects.Dust.Playing().Named("snow burst").At(Heap.X, Heap.Y + 110).Scaled(3).Hidden().As(out var burst))
            .With(new Level193Ctrl
            {
                SnowPortion = heap,
                Drift = drift,
                Burst = burst,
                TouchObject = letterbox,
                GiftBox = gift,
                GiftBoxPos = inHands,
                giftVfx193 = sparkle,
                ScecondLastVideo = waiting,
                FinalVideo = delighted,
                heapCore = core,
                boyReach = reach,
                AnsAudio = Sounds.TaDa,
                Giftsnd = Sounds.Magic,
                IceDistroying = Sounds.Crash,
            })
            .Also(_ => waiting.Node.OnPress(() =>
            {
                waiting.Figure().Perform(Shrugging);
                Audio.PlaySoundLevel3(Sounds.Child.Shiver, 0.6f);
            }));
    }

    // The shovel digs with its blade: that is what must pass through the heap's middle, however the shovel is held.
    static Collider Blade()
    {
        var blade = Collider.Circle(40);
        // Raises the circle from the shovel's origin to its blade, so the handle alone does not
        // count as a pass.
        blade.Centre = new(0, 38);
        return blade;
    }

    // A box round the part of a thing that meets others, its origin at the thing's foot.
    static Collider Box(float width, float height, float up)
    {
        var box = Collider.Box(width, height);
        // With up at half the height the box stands on the foot: 150 high and raised 75, it spans
        // 0 to 150.
        box.Centre = new(0, up);
        return box;
    }

    /// <summary>
    /// Opening is frozen at its last moment, door open and flag up, and the boy at 2.2 seconds,
    /// after his jump has ended.
    /// </summary>
    public override Node Solved() => Root(Scenery.Snow(), Prop("cottage").At(Cottage).Scaled(0.9f), Prop("snowman").At(Snowman).Scaled(0.9f), Prop("snow-drift").At(Heap).Scaled(HeapSize),
        Opening.Freeze(Prop("letterbox").At(AtHisFeet), 0.5), Prop("shovel").At(ShovelPos).Turned(ShowelDraging.LeaningTilt).Scaled(ShovelSize), Delighted.Still(2.2).At(Boy));
}
