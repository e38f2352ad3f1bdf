namespace Quibblix.Levels.L145;

/// <summary>The air above the elephant's brow: the trunk's tip brought up here is high enough to spray. Leaving it undoes nothing.</summary>
sealed class Collision145 : LevelScript
{
    public required ContactWatch trunk;

    Level145Ctrl Level => Controller<Level145Ctrl>();

    protected override void Wake() => trunk.Began += _ => Level.isTrungDrag = true;
}
