using static Quibblix.Levels.L074.ClosedWindowClips;

namespace Quibblix.Levels.L074;

/// <summary>The open window in the picture cannot be closed: the picture is itself a window, whose close button shows once it is zoomed out.</summary>
[Level(74)]
sealed class ClosedWindowScene : LevelScene
{
    /// <summary>The zoom the level opens at, and where the panel then sits: the cottage's window fills the view.</summary>
    public const float StartZoom = 2;

    static readonly Vector2 StartAt = new(166, 240);

    static readonly Vector2 Cottage = new(-40, -215), Tree = new(210, -235), Cow = new(-215, -335), Close = new(296, 333),
        OutsideCow = new(-40, -400);

    /// <summary>The inside of the window, below its title bar, in stage units at the smallest zoom.</summary>
    static readonly (Vector2 Centre, float Width, float Height) View = (new(0, -78), 666, 736);

    public override Node Build() =>
        Root(Desktop().Also(desktop => desktop["desk-icons"].Reacting(Reactions.Bounce, Sounds.Tap, volume: 0.5f)),
            WaitingVideo(LeftOut, out var leftOut).At(OutsideCow),
            Group("Panel_zoom",
                Group("view",
                    Scenery.Farm(Look.Autumn).At(-View.Centre),
                    // The field the cow may be pulled about in, in the view's units.
                    Spot("left", -320, 0).As(out var left), Spot("right", 320, 0).As(out var right),
                    Spot("down", 0, Cow.Y - View.Centre.Y - 90).As(out var down), Spot("up", 0, Cow.Y - View.Centre.Y + 110).As(out var up),
                    Prop("cottage").Named("cottage").At(Cottage - View.Centre).Looping(Breeze).Reacting(Rattling, Sounds.Creak)
                        .Holding(Zone("window", 190, 150).At(-43, 100).With(new WindowDrag())),
                    Props.Tree().Named("tree").At(Tree - View.Centre).Scaled(0.9f).With(new TreeShakingL74()),
                    Cast.Cow.Named("cow").At(Cow - View.Centre).Scaled(CowSize).Looping(Grazing)
                        .With(new DragNDropWindow { CowSound = Sounds.Moo, left = left, right = right, up = up, down = down }))
                    .At(View.Centre).Sized(View.Width, View.Height).Also(view => view.ClipsChildren = true),
                Prop("window-frame"),
                Prop("close-button").Named("close").At(Close).Holding(Zone("X", 100, 90)).As(out var close))
                .At(StartAt).Scaled(StartZoom).As(out var panel))
        .With(new Level74Ctrl { Panel_zoom = panel, close = close, answer = leftOut, BirdAud = Sounds.Birdsong });

    public override Node Solved() => Root(Desktop(), LeftOut.Still(3).At(OutsideCow));

    // The wallpaper behind the window, with a few icons down its left side.
    static Node Desktop() => Group(Scenery.Meadow(Look.Evening), Prop("desk-icons").Named("desk-icons").At(-280, 320));
}
