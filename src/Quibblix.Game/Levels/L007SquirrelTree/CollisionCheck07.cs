namespace Quibblix.Game.Levels.L007;

/// <summary>Counts the squirrel's contacts with a part of the tree.</summary>
sealed class CollisionCheck07 : Component, IContactHandler
{
    public void ContactBegan(Collider other)
    {
        // The trunk and the foliage also touch each other.
        if (other.IsTrigger)
            return;
        DataManager.isInTouch = true;
        DataManager.touchCount++;
    }

    public void ContactEnded(Collider other) => DataManager.isInTouch = false;
}
