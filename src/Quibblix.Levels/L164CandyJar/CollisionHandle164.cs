namespace Quibblix.Levels.L164;

/// <summary>The lever itself, where the hammer's head does its damage.</summary>
sealed class CollisionHandle164 : Component, IContactHandler
{
    public void ContactBegan(Collider other)
    {
        if (other.Node.Name == LevelCtrl164.HammerHead)
            LevelCtrl164.isHammerHit = true;
    }

    public void ContactEnded(Collider other)
    {
        if (other.Node.Name == LevelCtrl164.HammerHead)
            LevelCtrl164.isHammerHit = false;
    }
}
