using static Quibblix.Levels.L021.MarchingAntsClips;

namespace Quibblix.Levels.L021;

/// <summary>Ants march towards a drop. A finger held on their path turns them back.</summary>
[Level(21)]
sealed class MarchingAntsScene : LevelScene
{
    const float PathY = -150;

    public override bool OneFinger => true;

    public override Node Build()
    {
        var root = Root(Bank(),
            House().With(new RatHouseDrag()),
            Zone("path", 230, 190).At(90, PathY + 30).As(out var path),
            Group("ants", Video(Marching, out var marching), WaitingVideo(Falling, out var falling), WaitingVideo(Turning, out var turning))
                .At(-300, PathY).As(out var ants));

        var level = new Level21Ctrl { Video = ants, Video1 = marching, Video2 = falling, Video3 = turning };
        path.With(new TouchCtrl { L21 = level });
        ants.With(new MoveAnt { L21 = level });
        return root.With(level);
    }

    public override Node Solved() => Root(Bank(), House(), Turning.Still().At(-10, PathY));

    static Node Bank() => Group(Scenery.Of("cliff-path"), Prop("warning-sign").At(128, -84));

    static Node House() => Prop("toadstool-house").Named("house").At(-200, 140).Scaled(1.05f);
}
