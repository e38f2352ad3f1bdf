namespace Quibblix.Levels.L172;

/// <summary>The unfolded ladder: it feels the boy reach it.</summary>
sealed class CollisionLadder172 : LevelScript, IContactHandler
{
    public void ContactBegan(Collider other)
    {
        if (other.Node.Name == GameItemChar172.Name)
            Level172Ctrl.isLadderHit172 = true;
    }

    public void ContactEnded(Collider other)
    {
        if (other.Node.Name == GameItemChar172.Name)
            Level172Ctrl.isLadderHit172 = false;
    }
}
