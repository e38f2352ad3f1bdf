namespace Quibblix.Levels.L016;

/// <summary>Counts each time the finger enters a ticklish spot.</summary>
sealed class CollisionCheck16 : ContactCounter
{
    protected override void Counted() => Controller<LevelCtrl16>().Tickled();
}
