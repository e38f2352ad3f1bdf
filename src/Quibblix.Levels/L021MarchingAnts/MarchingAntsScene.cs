using static Quibblix.Levels.L021.MarchingAntsClips;

namespace Quibblix.Levels.L021;

/// <summary>Ants march out of their nest towards a drop. A finger held on their path turns them back home.</summary>
[Level(21)]
sealed class MarchingAntsScene : LevelScene
{
    const float PathY = -150;

    /// <summary>The heap over the nest, from behind which the column comes.</summary>
    static readonly Vector2 Nest = new(-290, PathY);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var root = Root(Bank(),
            House().With(new RatHouseDrag()),
            Group("ants", [Video(Marching, out var marching), WaitingVideo(Falling, out var falling), WaitingVideo(Turning, out var turning),
                    .. Enumerable.Range(0, Count).Select(place => Zone($"ant{place} body", 200, 220).At(LeaderX - Spacing * place, 110))])
                .At(-300, PathY).As(out var ants),
            // Over the ants, so that a finger held on the path stays on it as they walk under it.
            Zone("path", 230, 190).At(90, PathY + 30).As(out var path),
            // The sign by the edge wobbles on its post, and the heap over the nest squeaks: neither stops a single ant.
            Anthill().Reacting(Reactions.Shudder(2), Sounds.Squeak, volume: 0.6f),
            Effects.Hearts.Playing().At(Nest.X + 10, 150).Hidden().As(out var hearts));

        var level = new Level21Ctrl { Video = ants, Video1 = marching, Video2 = falling, Video3 = turning, Home = hearts };
        path.With(new TouchCtrl { L21 = level }).OnPress(level.Poked);
        foreach (var place in Enumerable.Range(0, Count))
            ants[$"ant{place} body"].OnPress(() => level.Startle(place));
        ants.With(new MoveAnt { L21 = level });
        return root.With(level);
    }

    public override Node Solved() => Root(Bank(), House(),
        Turning.Still(1.3).At(-40, PathY), Prop("fingertip").At(150, PathY + 4), Anthill(),
        Effects.Hearts.Playing().At(30, 80).Scaled(1.2f));

    static Node Bank() => Group(Scenery.Of("cliff-path"),
        Prop("warning-sign").At(128, PathY + 18).Reacting(Reactions.Wobble, Sounds.Knock, volume: 0.6f));

    static Node House() => Prop("toadstool-house").Named("house").At(-110, 135).Scaled(1.05f);

    static Node Anthill() => Prop("anthill").At(Nest);
}
