namespace Quibblix.Levels.L177;

static class BirdsNestClips
{
    /// <summary>
    /// The valley is wider than the screen. Its x runs from <see cref="PannedRight"/> (its right end in view) to <see cref="PannedLeft"/>
    /// (its left end in view); it opens on the left, with the safe oak and the birds setting off.
    /// </summary>
    public const float PannedLeft = 253, PannedRight = -319, TweetBeyond = -300;

    /// <summary>How much faster than the finger the valley runs the other way while the nest is carried.</summary>
    public const float Parallax = 1.3f, FarHills = 0.45f;

    /// <summary>In the valley's own units: the oak on the left, and the windswept tree on the right with the storm beyond it.</summary>
    public static readonly Vector2 Oak = new(-385, -430), WindTree = new(470, -430), Storm = new(640, 250);

    /// <summary>The nest on the windswept tree's branch, and the place for it on the oak's.</summary>
    public static readonly Vector2 NestHome = new(352, -126), NestSafe = new(-247, -126);

    /// <summary>Where the birds set off, and the mark over their tree where they stop, afraid, in front of the storm.</summary>
    public static readonly Vector2 BirdStart = new(-420, 212), Mark = new(300, 212);

    /// <summary>Where the birds hover over the nest while it is carried, and where they settle on it.</summary>
    public static readonly Vector2 Hover = new(-30, 150);

    /// <summary>A bush and a rabbit on the meadow, in the valley's units.</summary>
    public static readonly Vector2 Bush = new(-120, -440), Bunny = new(40, -468);

    /// <summary>Where the birds settle, above the nest.</summary>
    public static readonly Vector2 Perch = new(0, 34);

    /// <summary>The birds' speed: they take over half a minute to reach the storm, time for a first look round the valley.</summary>
    public const float BirdSpeed = 20;

    /// <summary>One flight of the pair's wings, which paces their song.</summary>
    public const float WingLoop = 2;

    static Node Pair() => Group(Cast.Bird.Named("bird1").Scaled(1.15f), Cast.Bird.Named("bird2").Scaled(0.95f).At(-86, -46));

    /// <summary>The two birds fly along, wings beating, bobbing on the air.</summary>
    public static Clip Flying { get; } = new(Pair, Motion.Loop(WingLoop)
        .Play("bird1", AnimalMoves.Flap).Bob("bird1", 10, 1).Play("bird2", AnimalMoves.Flap).Bob("bird2", 12, 1, phase: 0.4));

    /// <summary>They wheel round in mid-air, to fly the other way.</summary>
    public static Clip Turning { get; } = new(Pair, Motion.Lasting(0.7)
        .Play("bird1", AnimalMoves.Flap).Play("bird2", AnimalMoves.Flap)
        .ScaleX("bird1", (0, 1), (0.5, -1, Ease.Smooth)).ScaleX("bird2", (0.1, 1), (0.6, -1, Ease.Smooth))
        .MoveX("bird2", (0, 0), (0.6, 172, Ease.Smooth)));

    /// <summary>Home on the nest in the oak, they fold their wings, nuzzle the eggs and sing.</summary>
    public static Clip Settled { get; } = new(() => Group(Cast.Bird.Named("bird1").Scaled(1.05f).Mirrored().At(-26, 0),
            Cast.Bird.Named("bird2").Scaled(0.9f).At(30, -4), Effects.Hearts.Named("love").At(0, 140), Effects.Notes.Named("song").At(60, 120)),
        Motion.Lasting(4).Play("bird1", AnimalMoves.Happy).Play("bird2", AnimalMoves.Happy, 0.2)
            .Effect("love", Effects.Hearts, 0.3).Effect("song", Effects.Notes, 0.6));

    /// <summary>Afraid at the storm's edge, they flutter in one place.</summary>
    public static Motion Fluttering { get; } = Motion.Loop(0.5).Sway("", 6, 0.25);

    /// <summary>The storm grumbles and sheets down rain.</summary>
    public static Motion Brewing { get; } = Motion.Loop(3).Sway("", 10, 3).Pulse("", 0.02, 1.5);
}
