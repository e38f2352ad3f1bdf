/*
 * Lays out the garden in which the shears lie under two rocks and must be carried to the stem. A
 * hold on a rock or the bush sets one flag in Level99Ctrl that frees them all, while the shears
 * need a hold of their own. When the shears enter the cutting area, Level99Ctrl swaps the waiting
 * video for the answer and hides the real pair.
 */
using static Quibblix.Levels.L099.ThornyFlowerClips;

namespace Quibblix.Levels.L099;

/// <summary>Nobody picks this flower by hand: the garden shears hidden under the rocks cut it for Emma.</summary>
[Level(99)]
sealed class ThornyFlowerScene : LevelScene
{
    // A hold this long loosens a rock, the bush or the shears.
    const float HoldSeconds = 1;

    /// <summary>
    /// The shears lie only 2 units across and 24 up from the big rock's place.
    /// </summary>
    static readonly Vector2 BigRock = new(212, -422), SmallRock = new(270, -352), Bush = new(-30, -436), Shears = new(214, -398);

    /// <summary>
    /// Order is depth: the shears come before the rocks and so lie beneath them. The aside spots
    /// come before the videos, so a rock let go, placed just after its spot, ends up behind Emma
    /// and the plant.
    /// </summary>
    public override Node Build() =>
        Root(Scenery.Meadow(Look.Evening),
                Spot("big rock aside", -272, -236).As(out var bigAside),
                Spot("small rock aside", -30, -214).As(out var smallAside),
                Spot("bush aside", 268, -214).As(out var bushAside),
                Video(Waiting, out var waiting),
                WaitingVideo(Snipped, out var snipped),
                Zone("emma", 200, 400).At(Emma.X + 10, Emma.Y + 200)
                    .Reacting(Moves.ShakeHead, Sounds.Child.Sigh, () => waiting.Figure("emma"), 0.6f),
                Zone("plant", 250, 640).At(Plant.X, Plant.Y + 330)
                    .Reacting(Reactions.Shudder(4), Sounds.Rustle, () => waiting.Figure("plant"), 0.6f),
                Spot("cutting area", CutPoint.X, CutPoint.Y).Trigger(120, 200)
                    .Watching(met => met.Find<DragnDropCutter>() is not null, out var cuttingArea),
                Prop("garden-shears").Named("shears").At(Shears).With(Collider.Box(170, 60)).With(new DragnDropCutter(), out var shears)
                    .As(out var cutter),
                Rock("big rock", BigRock, 1.05f, bigAside),
                Rock("small rock", SmallRock, 0.8f, smallAside),
                Props.Bush().Named("bush").At(Bush).Scaled(0.8f)
                    .With(new BushDrag99 { DropArea = bushAside, DragAud99 = Sounds.Rustle }, out var bush).OnHold(bush.Loosen, HoldSeconds))
            .With(new Level99Ctrl
            {
                Char1 = waiting,
                Char2 = snipped,
                Cutter = cutter,
                girlIdleAudio1 = Sounds.Child.Sigh,
                cuttingArea = cuttingArea,
                girlAudio2 = Sounds.Child.Wow,
            })
            .Also(_ => cutter.OnHold(shears.Loosen, HoldSeconds));

    /// <summary>
    /// The places and sizes repeat those of the aside spots and rocks in Build, and must change
    /// with them.
    /// </summary>
    public override Node Solved() => Root(Scenery.Meadow(Look.Evening),
        Props.Rock().At(-272, -236).Scaled(1.05f), Props.Rock().At(-30, -214).Scaled(0.8f), Props.Bush().At(268, -214).Scaled(0.8f),
        Snipped.Still(4));

    static Node Rock(string name, Vector2 place, float size, Node aside) =>
        Props.Rock().Named(name).At(place).Scaled(size)
            .With(new DragNdrop99 { DropArea = aside, DragAud99 = Sounds.Slide }, out var rock).OnHold(rock.Loosen, HoldSeconds);
}
