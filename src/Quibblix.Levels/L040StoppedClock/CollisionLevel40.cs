namespace Quibblix.Levels.L040;

/// <summary>Tells the level while something touches the clock.</summary>
sealed class CollisionLevel40 : Component, IContactHandler
{
    public void ContactBegan(Collider other) => DataManager.isBatteryHit = true;

    public void ContactEnded(Collider other) => DataManager.isBatteryHit = false;
}
