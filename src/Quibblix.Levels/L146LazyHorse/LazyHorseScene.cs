/*
 * Sets out the horse's three clips and the places that grass from the cart must pass in turn.
 * GrassDrag watches those places and calls Level146Ctrl, which swaps between dozing, munching and
 * trotting and finishes the level at the far end. Solved shows the horse further left with the
 * grass ahead of it.
 */
using static Quibblix.Levels.L146.LazyHorseClips;

namespace Quibblix.Levels.L146;

/// <summary>The lazy horse will not move for anyone, but hold the grass from the cart in front of its nose and it follows.</summary>
[Level(146)]
sealed class LazyHorseScene : LevelScene
{
    static readonly Vector2 Horse = new(130, -410), Cart = new(225, -205), Grass = new(222, -36);

    /// <summary>Where the horse's nose is, and the far end it should be led to.</summary>
    static readonly Vector2 Muzzle = Horse + Nose, FarEnd = new(-340, -230);

    public override bool OneFinger => true;

    public override Node Build()
    {
        // Both start hidden: GrassDrag brings out this one at the mouth, and the far end only from
        // here. It spans x -370 to -110, overlapping the mouth's -183 to -53 and enclosing the far
        // end's -365 to -315, so the grass need not leave it, which would stop the horse, before
        // winning.
        var ahead = Spot("Collider 2", -240, Muzzle.Y).Sized(260, 320).Trigger(260, 320).Hidden();
        var farEnd = Spot("Collider 3", FarEnd.X, FarEnd.Y).Sized(50, 260).Trigger(50, 260).Hidden();
        var bits = Prop("grass-bits").At(0, -50).Untouchable().Hidden().Looping(Motion.Loop(0.8)
            .MoveY("fall1", (0, 0), (0.8, -30)).MoveY("fall2", (0, 0), (0.8, -40)).MoveY("fall3", (0, 0), (0.8, -24)).Fade("", (0.5, 1), (0.8, 0)));
        return Root(Scenery.Farm(),
                Prop("hay-cart").Named("cart").At(Cart).Scaled(0.8f).As(out var cart).OnPress(() => Nudge(cart, Rocking, Sounds.Creak)),
                Video(Dozing, out var idle).At(Horse),
                WaitingVideo(Munching, out var munching).At(Horse),
                WaitingVideo(Trotting, out var walking).Named("walking horse").At(Horse),
                Zone("horse", 400, 300).At(Horse.X - 20, Horse.Y + 150).OnPress(() => Nudge(idle.Figure("horse"), Snorting, Sounds.Neigh)),
                Spot("Collider 1", Muzzle.X - 20, Muzzle.Y).Sized(130, 130).Trigger(130, 130).As(out var mouth),
                ahead, farEnd,
                Prop("grass-bunch").Named("grass").At(Grass).Trigger(90, 90).Holding(bits).As(out var grass))
            .With(new Level146Ctrl
            {
                Video1 = idle,
                Video2 = munching,
                Video3 = walking,
                QusSound = Sounds.Neigh,
                AnsSound = Sounds.Gallop,
                ChewSound = Sounds.Chew,
            }, out var level)
            .Also(_ =>
            {
                // This is the node whose position Level146Ctrl records in Begin and restores when
                // the horse dozes again.
                walking.Node.With(new MoveHorse { direction = Direction.Left, Grass = grass });
                // The hold sets Press, without which CanDrag refuses; nothing clears it, so one
                // hold serves later drags too.
                grass.With(new GrassDrag { L146 = level, Collider1 = mouth, Collider2 = ahead, Collider3 = farEnd, Bits = bits }, out var drag)
                    .OnHold(drag.LongFn, seconds: 0.8f).OnPress(() => Audio.PlaySoundLevel3(Sounds.Rustle, 0.5f));
            });
    }

    /// <summary>
    /// The horse stands 150 units left of its start, its nose at x -248 and the grass at -290.
    /// </summary>
    public override Node Solved() => Root(Scenery.Farm(), Prop("hay-cart").At(Cart).Scaled(0.8f), Trotting.Still(0.2).At(-20, -410),
        Prop("grass-bunch").At(FarEnd.X + 50, -220));

    static void Nudge(Node thing, Motion reaction, Sound sound)
    {
        thing.Perform(reaction);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
