/*
 * Builds the playable orchard and a still picture of its solution. Whatever zooms hangs under one
 * panel, with the den clips low down beneath the soil. Build makes the nodes first, then the zoom
 * and controller that refer to them, and only then the scripts that need those two. A double tap
 * on the rat goes to the controller's ConfirmRat, while Solved sets out the end state from the
 * same positions without any scripts.
 */
using static Quibblix.Levels.L169.MangoThiefClips;

namespace Quibblix.Levels.L169;

/// <summary>The squirrel's mangoes vanish from the tree. Zoomed out, the ground shows a tunnel from the roots to a den of loose soil; rubbed away, it shows the rat with the loot.</summary>
[Level(169)]
sealed class MangoThiefScene : LevelScene
{
    static readonly Vector2 Tree = new(-120, -305), Climb = new(-40, -16), Den = new(150, -738), Basket = new(150, -305), Trowel = new(270, -332);

    /// <summary>
    /// Panel coordinates, not offsets from Tree, so moving the tree leaves the mangoes behind.
    /// Order counts: Solved skips the first two and keeps the third.
    /// </summary>
    static readonly Vector2[] Hanging = [new(-250, 0), new(-20, 10), new(-130, -10)];

    // Three rows of three clods over the den, each row shifted a little from the one above.
    static readonly Vector2[] Clods = [.. Enumerable.Range(0, 9).Select(i => new Vector2(-95 + i % 3 * 145 + i / 3 % 2 * 22, -590 - i / 3 * 75))];

    public override Node Build()
    {
        // Clod 5 has i = 4, the middle of the second row: it sits at (-95 + 145 + 22, -590 - 75) =
        // (72, -665) and shows clod-2. The controller's spriteCavePieces repeats the i % 3 + 1
        // rule, so change both together.
        var pieces = Clods.Select((at, i) => Prop($"clod-{i % 3 + 1}").Named($"clod {i + 1}").At(at).Scaled(1.25f).Trigger(110, 80)).ToArray();
        var panel = Group("Panel_zoom",
            Scenery.Of("mango-orchard").Untouchable(),
            Prop("mango-tree").Named("tree").At(Tree).Scaled(0.9f).As(out var tree),
            Group("mangoes", Hanging.Select((at, i) => Prop("mango").Named($"mango {i + 1}").At(at).Swinging())),
            Prop("basket").Named("basket").At(Basket).As(out var basket),
            Prop("trowel").Named("trowel").At(Trowel).Turned(-68).With(Collider.Circle(34)).Reacting(Reactions.Wobble, Sounds.Clink).As(out var trowel),
            Video(Munching, out var munching).Named("den").At(Den),
            WaitingVideo(Caught, out var caught).At(Den).Untouchable(),
            Group("soil", Spot("ground", 0, -1215).Trigger(1440, 1770).As(out var ground), Group("clods", pieces).As(out var clods)),
            Group("climb", Squirrel().Looping(Moping).At(0, Level169Drag.Foot).As(out var squirrel)).At(Climb),
            Effects.Anger.Playing().Named("fury").At(Climb.X + 60, Climb.Y + Level169Drag.Foot + 300).Hidden().As(out var fury));
        // The root, the decoys and the drag share this one zoom because the lock lives in the
        // instance; a second one would still have LockZoom false after the panel settled.
        var zoom = new Level169Zoom { Panel_zoom = panel };
        var ctrl = new Level169Ctrl
        {
            imageCavePieces = pieces,
            spriteCavePieces = [.. Clods.Select((_, i) => Art.Drawing($"clod-{i % 3 + 1}"))],
            CaveOverlay = ground,
            OurPieceParent = clods,
            QueVid = munching,
            CaughtVid = caught,
            squirrel = squirrel,
            fury = fury,
            QueAud = Sounds.Squirrel,
            AnsAud = Sounds.Squeak,
            erase = Sounds.Dig,
        };
        foreach (var piece in pieces)
            piece.With(new Level169CavePiece { LevelCtrl = ctrl });
        trowel.With(new Level169Trowel { LevelCtrl = ctrl });
        tree.With(new PinchDecoy { Zoom = zoom });
        basket.With(new PinchDecoy { Zoom = zoom });
        squirrel.With(new Level169Drag { Zoom = zoom, ShowsHold = true }).OnPress(() =>
        {
            squirrel.Perform(LookingUp);
            Audio.PlaySoundLevel3(Sounds.Squirrel, 0.6f);
        });
        munching.Node.OnPress(() =>
        {
            munching.Figure("rat").Perform(Flinching);
            Audio.PlaySoundLevel3(Sounds.Squeak, 0.5f);
        }).With(new DoubleTap(ctrl.ConfirmRat));
        return Root(panel).With(zoom, ctrl);
    }

    /// <summary>
    /// Scale and height are those of the locked zoom, which bring the den from y -738 to -738 *
    /// 0.729349 + 150, about -388. At 2.4 seconds of Caught the mango has dropped and the rat is
    /// already sheepish. Climb is added to the squirrel's place by hand, as no climb group
    /// surrounds it here.
    /// </summary>
    public override Node Solved() => Root(Group(
            Scenery.Of("mango-orchard"),
            Prop("mango-tree").At(Tree).Scaled(0.9f),
            Group(Hanging.Skip(2).Select(at => Prop("mango").At(at))),
            Prop("basket").At(Basket),
            Prop("trowel").At(Trowel).Turned(-68),
            Caught.Still(2.4).At(Den),
            Scolding.Freeze(Squirrel(), 0.2).At(Climb.X, Climb.Y + Level169Drag.Foot),
            Effects.Anger.At(Climb.X + 60, Climb.Y + Level169Drag.Foot + 300))
        .Scaled(Level169Zoom.LockedScale).At(0, Level169Zoom.LockedY));
}

static class MangoThiefWords
{
    /// <summary>A mango that swings on its stalk when it is touched, and stays on the tree.</summary>
    public static Node Swinging(this Node mango) => mango.OnPress(() =>
    {
        // The class name is needed: plain Swinging would mean this method, not the motion.
        mango.Perform(MangoThiefClips.Swinging);
        Audio.PlaySoundLevel3(Sounds.Rustle, 0.5f);
    });
}
