/*
 * Builds the evening meadow with its plane, trampoline and two eggs, and the solved picture. The
 * trampoline's handles pass presses to one MoveTrampoline, which works on the band's shape and
 * three marked places. Each egg carries its pictures and a Humpty script, which reports landings
 * and crashes to Level53Ctrl. Build makes the trampoline and eggs first, because the controller is
 * given their scripts.
 */
using static Quibblix.Levels.L053.FallingEggsClips;

namespace Quibblix.Levels.L053;

/// <summary>Two eggs fall out of an aeroplane, one on each side: only a trampoline stretched wide catches both at once.</summary>
[Level(53)]
sealed class FallingEggsScene : LevelScene
{
    /// <summary>The height of the band, and the three places of the trampoline, from right to left.</summary>
    const float BandY = -280;

    /// <summary>
    /// FixedShare follows from the place as (X + 300) / 600, giving 1, 0.5 and 0. The order
    /// matters: Build names the spots Pos1 to Pos3 by index, and Solved relies on the first.
    /// </summary>
    static readonly (float X, float FixedShare)[] Places = [(300, 1), (0, 0.5f), (-300, 0)];

    /// <summary>
    /// The scarf's 0.3 seconds go eight times into 2.4, so the loop closes without a jump.
    /// </summary>
    static readonly Motion Flying = Motion.Loop(2.4)
        .ScaleY("propeller", (0, 1), (0.06, 0.15), (0.12, 1)).Bob("", 7, 2.4).Swing("scarf", 9, 0.3).Swing("", 2, 2.4, phase: 0.25);

    static readonly Motion Streaming =
        Motion.Loop(0.4).Bob("line1", 7, 0.4).Bob("line2", 9, 0.4, phase: 0.33).Bob("line3", 7, 0.4, phase: 0.66);

    public override Node Build()
    {
        Node[] places = [.. Places.Select((place, i) => Spot($"Pos{i + 1}", place.X, BandY)
            .With(new TrampolinePlace { fixedShare = place.FixedShare }))];
        // The mover must sit on the same node as the bed collider, since an egg counts a contact
        // as a catch only when it comes from Level.Trampoline.Node.
        var trampoline = Trampoline(out var shape, out var mat, out var left, out var right);
        var move = new MoveTrampoline { Pos1 = places[0], Pos2 = places[1], Pos3 = places[2], Trampoline = mat, shape = shape };
        Handle(left, move, Direction.Left);
        Handle(right, move, Direction.Right);
        return Root([Scenery.Meadow(Look.Evening), Plane().With(new MoveCloud { direction = Direction.Right, speed = 1.1f }), .. places,
                trampoline.With(move),
                Egg("egg2", -200, pictures => new Humpty2 { pictures = pictures }).As(out var egg2),
                Egg("egg1", 200, pictures => new Humpty1 { pictures = pictures }).As(out var egg1)])
            .With(new Level53Ctrl
            {
                H1 = egg1.Get<Humpty1>(),
                H2 = egg2.Get<Humpty2>(),
                Trampoline = move,
                Ans1 = Sounds.Boing,
                Ans2 = Sounds.Crack,
                Ans3 = Sounds.Crack,
            });
    }

    public override Node Solved()
    {
        // No mover runs here, so the shape is laid out directly, with the share of the place where
        // Trampoline puts the node. The cheering eggs are frozen at different moments, one just
        // landed and one in mid-hop.
        var trampoline = Trampoline(out var shape, out _, out _, out _);
        shape.Lay(MoveTrampoline.Stretched, Places[0].FixedShare);
        return Root(Scenery.Meadow(Look.Evening), Plane().At(-90, 300), trampoline,
            Cheering.Still(0.55).At(-200, BandY + 92), Cheering.Still(0.2).At(200, BandY + 92));
    }

    static Node Plane() => Prop("plane").At(-100, 292).Looping(Flying).Reacting(Reactions.Wobble, Sounds.Whoosh);

    /// <summary>
    /// The script comes as a function because its pictures exist only once the group is built. Both
    /// eggs start at height 150 with the same speed, so they reach the band together.
    /// </summary>
    static Node Egg(string name, float x, Func<EggPictures, Humpty> script)
    {
        var egg = Group(name,
            Effects.Dust.ToNode().Scaled(1.8f).At(0, -60).Hidden().As(out var smoke),
            Video(Falling, out var falling),
            WaitingVideo(Bounced, out var bounce),
            WaitingVideo(Crashed, out var crash),
            Prop("fall-lines").At(0, 125).Looping(Streaming).Untouchable().As(out var trail),
            WaitingVideo(Cheering, out var cheer)).At(x, 150);
        // The box's lower edge is 5 + 72 = 77 below the egg's middle, so it reaches BandY when the
        // egg is at -203, before the crash height of -275.
        var bed = egg.Attach(Collider.Box(100, 144));
        (bed.Centre, bed.IsTrigger) = (new(0, -5), true);

        // A tap makes it squirm and squeal, whatever it is doing.
        AlphaVideoPlayer[] pictures = [falling, bounce, crash];
        return egg.With(script(new(falling, bounce, crash, cheer, smoke, trail)))
            .Reacting(Reactions.Shudder(7), Sounds.Tiny.Gasp, () => (pictures.FirstOrDefault(video => video.Shown) ?? falling).Figure());
    }

    static Node Trampoline(out TrampolineShape shape, out Node mat, out Node left, out Node right)
    {
        var bed = Collider.Box(1, 1);
        var trampoline = Group("Trampoline",
            Slab(1, 1, Palette.Shadow, radius: 9).As(out var shadow),
            Zone("mat", 1, 1).As(out mat),
            Line(Palette.Ink, 40, out var ink), Line(Palette.Blue, 28, out var band), Line(new SKColor(0xFFA8DCFA), 5, out var shine),
            new Node().With(new Polyline(new SKColor(0xFF2C86C7), 4), out var weave),
            Prop("trampoline-end").Named("Left").As(out left),
            Prop("trampoline-end").Named("Right").Mirrored().As(out right)).At(Places[0].X, BandY).With(bed);
        // The shape gets the very nodes, lines and collider that were put in the group, so what it
        // changes is what is drawn and touched.
        shape = new TrampolineShape
        {
            left = left,
            right = right,
            mat = mat,
            shadow = shadow,
            ink = ink,
            band = band,
            shine = shine,
            weave = weave,
            bed = bed,
        };
        return trampoline.With(shape);
    }

    /// <summary>
    /// Both handles share one mover, and side tells it which end is pressed.
    /// </summary>
    static void Handle(Node handle, MoveTrampoline move, Direction side)
    {
        var press = new PressTrampoline { MT = move, side = side };
        handle.With(press).OnHold(press.LongPress, 0.6f);
    }

    /// <summary>
    /// The curve script and the node hold the same polyline; with separate ones the curve would not
    /// reach the drawn line.
    /// </summary>
    static Node Line(SKColor colour, float width, out BezierScript curve)
    {
        var line = new Polyline(colour, width);
        return new Node().With(line).With(new BezierScript { lineRenderer = line }, out curve);
    }
}
