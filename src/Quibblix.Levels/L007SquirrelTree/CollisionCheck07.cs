namespace Quibblix.Levels.L007;

/// <summary>Counts the squirrel's contacts with a part of the tree.</summary>
sealed class CollisionCheck07 : ContactCounter
{
    // The trunk and the foliage also touch each other.
    protected override bool Counts(Collider other) => !other.IsTrigger;
}
