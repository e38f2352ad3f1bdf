namespace Quibblix.Levels.L007;

/// <summary>Counts the squirrel's contacts with a part of the tree, and sends it climbing at the first.</summary>
sealed class CollisionCheck07 : ContactCounter
{
    Level07Ctrl Level => Controller<Level07Ctrl>();

    // The trunk and the foliage also touch each other.
    protected override bool Counts(Collider other) => !other.IsTrigger;

    protected override void Counted() => Level.TouchedTree();
}
