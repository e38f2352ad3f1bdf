/*
 * Layers the waiting and answering videos of giraffe and boy, and puts an unseen drag handle over
 * the giraffe's mouth. StretchyTongue bends the tongue towards that handle at each step; when the
 * handle reaches the ear, DragGiraffe plays the licking video and has Level92Ctrl end the level.
 */
using static Quibblix.Levels.L092.GiraffeEarClips;

namespace Quibblix.Levels.L092;

/// <summary>No cotton bud reaches a giraffe's ear, but its own tongue does: drag it out of its mouth and up to the ear.</summary>
[Level(92)]
sealed class GiraffeEarScene : LevelScene
{
    /// <summary>The oxpecker on the giraffe's back.</summary>
    static readonly Vector2 Bird = new(190, -44);

    public override Node Build()
    {
        var answer = WaitingVideo(Licking, out var licking).At(Giraffe);
        var handle = new DragGiraffe { Video2 = licking };
        // The frame is offset by Home so that the handle starts on the mouth, at (-168, 128). Its
        // origin is then (-58, 28), which puts the ear's corner (0, 175) at (-58, 203) on the
        // stage.
        var root = Root(Scenery.Savannah(),
            Video(Itchy, out var itchy).Named("giraffe").At(Giraffe),
            answer,
            Cast.Bird.Named("bird").At(Bird).Scaled(0.75f).Mirrored().Looping(AnimalMoves.Idle).As(out var bird),
            Video(Reaching, out var boy).Named("boy").At(Boy),
            WaitingVideo(Cheering, out var cheering).At(Boy),
            Zone("ear", 120, 100).At(Giraffe + Ear + new Vector2(4, 0)).As(out var ear),
            Tongue(Vector2.UnitX).Named("tongue").At(Giraffe + Mouth).Invisible().As(out var tongue),
            Group("frame", Zone("mouth", 110, 100).At(DragGiraffe.Home).With(handle)).At(Giraffe + Mouth - DragGiraffe.Home));
        // Reads the handle's node, so it must follow the tree that attaches the handle.
        tongue.With(new StretchyTongue { handle = handle.Node });
        return root.With(new Level92Ctrl
        {
            Video1 = itchy,
            Video2 = licking,
            boy = boy,
            boyCheering = cheering,
            Qus = Sounds.Mosquito,
            Ans = Sounds.Slurp,
            handle = handle,
            tongue = tongue,
            giraffe = itchy.Node,
            ear = ear,
            bird = bird,
        });
    }

    public override Node Solved() => Root(Scenery.Savannah(), Licking.Still(2.4).At(Giraffe),
        Cast.Bird.At(Bird.X, Bird.Y).Scaled(0.75f).Mirrored(), Cheering.Still(0.3).At(Boy));
}
