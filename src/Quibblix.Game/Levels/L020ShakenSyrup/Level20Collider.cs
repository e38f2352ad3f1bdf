namespace Quibblix.Game.Levels.L020;

/// <summary>An area that the shaken bottle strikes.</summary>
sealed class Level20Collider : Component, IContactHandler
{
    public void ContactBegan(Collider other)
    {
        DataManager.isInTouch = true;
        DataManager.touchCount++;
    }

    public void ContactEnded(Collider other) => DataManager.isInTouch = false;
}
