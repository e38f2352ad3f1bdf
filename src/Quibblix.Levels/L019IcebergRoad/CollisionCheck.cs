namespace Quibblix.Levels.L019;

/// <summary>Counts the hill's arrivals at its target.</summary>
sealed class CollisionCheck : ContactCounter
{
    protected override bool Counts(Collider other) => other.Node.Name == Dragcloud.Hill;
}
