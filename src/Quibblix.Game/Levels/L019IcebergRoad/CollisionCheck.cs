/*
 * Keeps DataManager's shared touch flag and count for the hill alone, told by its node's name;
 * when the hill leaves, only the flag is cleared.
 */
namespace Quibblix.Game.Levels.L019;

/// <summary>Counts the hill's arrivals at its target.</summary>
sealed class CollisionCheck : Component, IContactHandler
{
    public void ContactBegan(Collider other)
    {
        if (other.Node.Name != Dragcloud.Hill)
            return;
        DataManager.isInTouch = true;
        DataManager.touchCount++;
    }

    public void ContactEnded(Collider other)
    {
        if (other.Node.Name == Dragcloud.Hill)
            DataManager.isInTouch = false;
    }
}
