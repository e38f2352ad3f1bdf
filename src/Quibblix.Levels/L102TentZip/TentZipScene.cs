using static Quibblix.Levels.L102.TentZipClips;

namespace Quibblix.Levels.L102;

/// <summary>The hungry boy lights a fire for nothing: the food is in the tent, behind its zip.</summary>
[Level(102)]
sealed class TentZipScene : LevelScene
{
    /// <summary>How many stops the finger passes on its way down the zip.</summary>
    const int ZipStops = 6;

    static readonly Vector2 Tent = new(150, -300), Boy = new(-245, -385), Fire = new(-60, -425), Box = new(250, -430), Match = new(95, -400);

    // The door's seam runs from just below the tent's peak down to the ground.
    static readonly (float Top, float Bottom) Seam = (258, 4);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var stops = Enumerable.Range(0, ZipStops).Select(index => new Level102Colli { index = index }).ToArray();
        var root = Root(Scenery.Forest(),
            Prop("log").At(Boy.X + 12, Boy.Y).Scaled(0.8f).Untouchable(),
            Video(Waiting, out var boy).At(Boy),
            WaitingVideo(Delighted, out var delighted).At(Boy),
            Group("wish", Effects.Thought.Playing().Scaled(0.8f).HoldingIn("content", Prop("drumstick"))).At(Boy.X + 105, -95)
                .Untouchable().As(out var wish),
            Video(Closed, out var tent).Named("tent").At(Tent).Holding(
                Prop("zip").Named("zip").As(out var zip),
                Group([.. stops.Select((stop, index) => Zone($"zip {index + 1}", 120, StopHeight).At(0, SeamAt(index)).With(stop))])),
            WaitingVideo(Opening, out var opening).At(Tent),
            Group(Cast.Bird.Named("bird").Looping(AnimalMoves.Idle).Mirrored(), Effects.Notes.Named("song").At(-30, 130).Invisible())
                .At(Tent.X + 72, Tent.Y + 306).Scaled(0.8f).As(out var bird),
            Prop("campfire").At(Fire).As(out var campfire),
            Prop("flames").At(Fire.X, Fire.Y + 18).Looping(Flickering).Untouchable().Hidden()
                .With(new Level102CallFire { fireSound = Sounds.Ignite }, out var fire),
            Prop("matchbox").At(Box).As(out var box),
            Strip().At(Box.X - 12, Box.Y + 27).As(out var strip),
            Group(Prop("spark"), Effects.Sparkles.Playing()).Untouchable().Hidden().As(out var spark),
            Prop("match").Named("match").At(Match).With(Level102Match.Head())
                .With(new Level102Match { Spark = spark, Fire = fire.Node, strip = strip }, out var match),
            Prop("match").Named("fresh match").At(Match).Hidden().With(Level102Match.Head())
                .With(new Level102Match { Spark = spark, Fire = fire.Node, strip = strip }, out var freshMatch),
            Zone("blocker", 720, 1280).Blocking().Hidden().As(out var blocker));
        return root.With(new Level102Ctrl
        {
            collisionPoints = stops,
            QueVid = tent,
            AnsVid = opening,
            FoodVidVid = delighted,
            boy = boy,
            wish = wish,
            TentCovered = zip,
            BlockRayCasters = blocker,
            l102M = match,
            DuplicatematchStick = freshMatch.Node,
            L102CF = fire,
            bird = bird,
            campfire = campfire,
            matchbox = box,
            QueAud = Sounds.TummyRumble,
            AnsAudio = Sounds.Child.Yum,
            BirdSound = Sounds.Birdsong,
        });
    }

    public override Node Solved() => Root(Scenery.Forest(), Prop("log").At(Boy.X + 12, Boy.Y).Scaled(0.8f), Delighted.Still(2).At(Boy),
        Opening.Still(2).At(Tent), Prop("campfire").At(Fire), Prop("matchbox").At(Box), Prop("match").At(Match));

    static float StopHeight => (Seam.Top - Seam.Bottom) / ZipStops;

    // From the top of the seam down.
    static float SeamAt(int index) => Seam.Top - (index + 0.5f) * StopHeight;

    /// <summary>Where the zip's pull rests when so many stops have been passed in order, in the tent's units.</summary>
    public static float PullAt(int passed) => passed == 0 ? Seam.Top - 8 : SeamAt(passed - 1) - 8;

    // The rough side of the box, in ridges: a stroke of the match across it strikes every one.
    static Node Strip() => Group([.. new[] { -40f, -12, 16 }.Select(x => new Node().At(x, 0).Trigger(8, 60))]);
}
