namespace Quibblix.Levels.L196;

/// <summary>The trick, in one sentence.</summary>
[Level(196)]
sealed class HurdlePlankScene : LevelScene
{
    public override Node Build() =>
        Root(Scenery.Meadow(),
            Props.Tree().Named("tree").At(-180, -250).Decoy(),
            Cast.Girl.Named("girl").Looping(Moves.Idle).At(100, -350).As(out var girl))
        .With(new Level196Ctrl { girl = girl });

    public override Node Solved() => Root(Scenery.Meadow(), Moves.Cheer.Freeze(Cast.Girl.At(0, -350), 0.3));
}
