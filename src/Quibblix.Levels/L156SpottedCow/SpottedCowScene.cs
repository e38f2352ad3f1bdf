/*
 * Sets out the meadow, the cow's three pictures and the things that can be dragged to her, and
 * ties them to one Level156Ctrl. Build places triggers at her nose, spots and side, measured from
 * Feet, and the brush, grass and make-up scripts act when their nodes meet a trigger or are let
 * go. Those scripts report to the controller, which counts the strokes and swaps in the ending.
 * Solved redraws the end without them.
 */
using static Quibblix.Levels.L156.SpottedCowClips;

namespace Quibblix.Levels.L156;

/// <summary>A cow without spots has one black thing, her nose: dab the brush on it, and paint her spots with the black.</summary>
[Level(156)]
sealed class SpottedCowScene : LevelScene
{
    static readonly Vector2 Bucket = new(-270, -442), Brush = new(10, -395), Grass = new(-70, -336), Basket = new(236, -452);

    /// <summary>The make-up in the basket, from left to right, with the tilt at which each leans in it.</summary>
    static readonly (string Name, string Picture, float X, float Tilt)[] MakeUp =
        [("Item 1", "powder-brush", -68, 10), ("Item 2", "scissors", 0, -4), ("Item 3", "perfume", 70, 6)];

    /// <summary>How tall a piece of make-up stands, and so how much of it shows above the basket.</summary>
    const float ToolHeight = 136;

    public override bool OneFinger => true;

    public override Node Build()
    {
        // All three stand at Feet, so that swapping one for another does not shift her.
        var cows = new[]
        {
            Video(Waiting, out var waiting).At(Feet),
            WaitingVideo(Eating, out var eating).At(Feet),
            WaitingVideo(Admiring, out var admiring).At(Feet),
        };
        // SpotAt measures from her feet, so Feet is added. Keep the order: PaintBrush passes a
        // trigger's sibling index on as the spot number, so the third one, index 2, stands for
        // spot3.
        var spots = Enumerable.Range(0, Spots)
            .Select(spot => Spot($"spot {spot + 1}", Feet.X + SpotAt(spot).X, Feet.Y + SpotAt(spot).Y).With(TriggerBox.At(72, 58))).ToArray();
        // Off until the brush turns black, and off again when it is dipped or let go. PaintBrush
        // tests the parent, so the triggers must stay direct children.
        var touch = Group("Touch", spots).Hidden();
        var nose = Spot("Collider", Feet.X + Nose.X, Feet.Y + Nose.Y).With(TriggerBox.At(110, 70));
        var paintArea = Spot("Paint Collider", Feet.X - 50, Feet.Y + 230).With(TriggerBox.At(330, 150)).Hidden();
        var bucket = Prop("paint-bucket").Named("Bucket").At(Bucket).With(TriggerBox.At(120, 40, 0, 124))
            .Reacting(Reactions.Wobble, Sounds.Splash, volume: 0.4f);
        // The picture hangs half of ToolHeight below the group's origin and the group is raised by
        // that same half, so the picture is placed at Basket.Y + 26, or -426, while the origin is
        // at -358.
        var tools = MakeUp.Select(tool => Group(tool.Name, Prop($"L112SheepShampoo/Art/{tool.Picture}").At(0, -ToolHeight / 2).Turned(tool.Tilt).Scaled(0.85f))
            .Sized(74, ToolHeight).At(Basket.X + tool.X, Basket.Y + 26 + ToolHeight / 2)).ToArray();
        var grass = Prop("L146LazyHorse/Art/grass-bunch").Named("grass").At(Grass).Scaled(1.1f).With(TriggerBox.At(60, 60, 0, 20));
        var brush = Prop("paint-brush").Named("brush").At(Brush).Turned(20).With(Tip());
        var ctrl = new Level156Ctrl
        {
            Video1 = waiting,
            Video2 = eating,
            Video3 = admiring,
            Grass = grass,
            brush = brush,
            QusSound = Sounds.Moo,
            AnsSound = Sounds.TaDa,
            ChewSound = Sounds.Chew,
            Spray = Sounds.Spray,
            Scissors = Sounds.Scissors,
            Puff = Sounds.Poof,
            BrushSound = Sounds.Splat,
        };
        // Same order as MakeUp: DragMakeUpItems finds its work by its place in tools, so index 1
        // must be the scissors here, in its choice of sound and in MakeUpWorks.Reactions.
        var works = new[] { MakeUpWorks.Powdering(), MakeUpWorks.Snipping(), MakeUpWorks.Spraying() };
        var head = Spot("AnimPos", Feet.X + Nose.X - 20, Feet.Y + Nose.Y + 60);
        foreach (var tool in tools)
            tool.With(new DragMakeUpItems { AnimPos = head, Items = tools, AnimItems = works, L156 = ctrl });
        grass.With(new GrassMove { L156 = ctrl, Nose = nose });
        brush.With(new PaintBrush
        {
            L156 = ctrl,
            Touch = touch,
            NoseCollider = nose,
            PaintCollider = paintArea,
            Bucket = bucket,
        });

        // The tools come between the back and the front of the basket, so that they seem to stand
        // in it. The cow's reactions find their figure through a lambda on Shown, not a fixed
        // figure, because the picture on show changes.
        return Root(Scenery.Meadow(Look.Evening),
                FarCow(new(305, -132), 0.3f, mirrored: false),
                FarCow(new(-300, -52), 0.22f, mirrored: false),
                Group(cows),
                Zone("cow", 430, 250).At(Feet.X - 20, Feet.Y + 190).Reacting(Swishing, Sounds.Moo, () => ctrl.Shown.Figure("cow"), 0.5f),
                Zone("cow's head", 170, 170).At(Feet.X + Nose.X, Feet.Y + Nose.Y + 50)
                    .Reacting(Nodding, Sounds.Sniff, () => ctrl.Shown.Figure("cow/head")),
                touch, nose, paintArea,
                grass,
                bucket,
                Prop("makeup-basket-back").At(Basket),
                Group(tools),
                Prop("makeup-basket").Named("basket").At(Basket).Reacting(Reactions.Shudder(3), Sounds.Rattle, volume: 0.4f),
                Group(works), head,
                brush)
            .With(ctrl);
    }

    public override Node Solved() => Root(Scenery.Meadow(Look.Evening), FarCow(new(305, -132), 0.3f, false), FarCow(new(-300, -52), 0.22f, false),
        Finished(), Prop("paint-bucket").At(Bucket), Prop("makeup-basket-back").At(Basket),
        Group(MakeUp.Select(tool => Prop($"L112SheepShampoo/Art/{tool.Picture}").Turned(tool.Tilt).Scaled(0.85f).At(Basket.X + tool.X, Basket.Y + 26))),
        Prop("makeup-basket").At(Basket), Prop("paint-brush").At(Brush).Turned(20).Also(BlackBrush));

    static Motion Swishing { get; } = Motion.Lasting(0.8).Turn("tail", (0, 0), (0.2, -40), (0.45, 16), (0.8, 0))
        .Turn("earNear", (0, 0), (0.15, 18), (0.4, 0));

    /// <summary>
    /// The empty name turns the figure it is performed on, here the head itself, whereas Swishing
    /// names parts of the whole cow.
    /// </summary>
    static Motion Nodding { get; } = Motion.Lasting(0.6).Turn("", (0, 0), (0.15, 8), (0.35, -6), (0.6, 0));

    static void BlackBrush(Node brush) => (brush["clean"].Visible, brush["black"].Visible) = (false, true);

    // The bristles touch things: what the brush paints with, or dips into.
    static Collider Tip() => TriggerBox.At(50, 40, 88, 0);

    // A spotted cow grazing far away, which is what she wishes she looked like.
    static Node FarCow(Vector2 at, float size, bool mirrored) =>
        Cast.Cow.Named("far cow").Looping(AnimalMoves.Eat).At(at).Scaled(mirrored ? -size : size, size)
            .Reacting(Reactions.Bounce, Sounds.Moo, volume: 0.25f);
}
