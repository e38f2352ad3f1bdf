namespace Quibblix.Game.Levels.L016;

/// <summary>Counts each time the finger enters a ticklish spot.</summary>
sealed class CollisionCheck16 : Component, IContactHandler
{
    public void ContactBegan(Collider other)
    {
        DataManager.touchCount++;
        DataManager.isInTouch = true;
        Node.FindAbove<LevelCtrl16>()!.Tickled();
    }

    public void ContactEnded(Collider other) => DataManager.isInTouch = false;
}
