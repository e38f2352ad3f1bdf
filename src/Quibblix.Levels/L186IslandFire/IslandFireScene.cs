namespace Quibblix.Levels.L186;

/// <summary>The trick, in one sentence.</summary>
[Level(186)]
sealed class IslandFireScene : LevelScene
{
    public override Node Build() =>
        Root(Scenery.Meadow(),
            Props.Tree().Named("tree").At(-180, -250).Decoy(),
            Cast.Girl.Named("girl").Looping(Moves.Idle).At(100, -350).As(out var girl))
        .With(new Level186Ctrl { girl = girl });

    public override Node Solved() => Root(Scenery.Meadow(), Moves.Cheer.Freeze(Cast.Girl.At(0, -350), 0.3));
}
