using static Quibblix.Levels.L113.SpiderRopeClips;

namespace Quibblix.Levels.L113;

/// <summary>The baby spider cannot climb up to its mother without a thread, and a finger can spin one.</summary>
[Level(113)]
sealed class SpiderRopeScene : LevelScene
{
    static readonly Vector2 Post = new(-235, -385), Baby = new(-95, -405), Mother = new(200, 105), Web = new(203, 193);

    /// <summary>The top of the post, where the thread begins, and where it ends, at the mother's feet.</summary>
    static readonly Vector2 Knob = new(-235, -243), Feet = new(172, 100);

    /// <summary>How many points the finger passes on the way up, and how big each is.</summary>
    const int Points = 7;
    const float PointSize = 110;

    public override bool OneFinger => true;

    public override Node Build()
    {
        var points = Enumerable.Range(0, Points).Select(index => new Level113Colli { index = index }).ToArray();
        return Root(Scenery.Forest(Look.Autumn),
                Prop("spider-web").At(Web).Untouchable(),
                Video(Worrying, out var worrying).At(Mother),
                WaitingVideo(Delighted, out var delighted).At(Mother),
                Prop("wooden-post").At(Post).As(out var post),
                Video(Crying, out var crying).At(Baby),
                new Node("rope outline").With(new Polyline(Palette.Ink, 10), out var outline),
                new Node("rope").With(new Polyline(new SKColor(0xFFFFF8EC), 4), out var rope),
                WaitingVideo(Climbing, out var climbing).At(Baby),
                Spot("climb start", Knob.X, Knob.Y).As(out var climbStart),
                Spot("climb end", Feet.X, Feet.Y).As(out var climbEnd),
                Spot("thread start", Knob.X, Knob.Y).As(out var start),
                Group("way up", [.. points.Select((point, index) =>
                    Zone($"point {index + 1}", PointSize, PointSize).At(Along(index)).With(point))]),
                Zone("knob", 140, 190).At(Post.X, Post.Y + 80).With(new Level113Colli { index = Level113Colli.Knob }))
            .With(new Level113Ctrl
            {
                collisionPoints = points,
                rope = rope,
                ropeOutline = outline,
                startPos = start,
                babyNormal = crying,
                momNormal = worrying,
                babyClimbing = climbing,
                momHappy = delighted,
                climbStartPos = climbStart,
                climbEndPos = climbEnd,
                post = post,
                stringSound = Sounds.Twang,
                climbingSound = Sounds.Scuttle,
                momHappySound = Sounds.Love,
            });
    }

    public override Node Solved()
    {
        var angle = float.RadiansToDegrees(MathF.Atan2(Feet.Y - Knob.Y, Feet.X - Knob.X));
        return Root(Scenery.Forest(Look.Autumn), Prop("spider-web").At(Web), Delighted.Still(1.4).At(Mother), Prop("wooden-post").At(Post),
            new Node().With(new Polyline(Palette.Ink, 10) { Points = { Knob, Feet } }),
            new Node().With(new Polyline(new SKColor(0xFFFFF8EC), 4) { Points = { Knob, Feet } }),
            Climbing.Still(0.2).At(Vector2.Lerp(Knob, Feet, 0.8f)).Turned(angle));
    }

    // The points lie evenly on the straight way from just above the post to the mother's feet.
    static Vector2 Along(int index) => Vector2.Lerp(Knob, Feet, 0.12f + 0.88f * index / (Points - 1));
}
