namespace Quibblix.Levels.L179;

/// <summary>The mountain's peak: the sun behind it has set.</summary>
sealed class CollisionSun179 : LevelScript, IContactHandler
{
    public required Level179Ctrl L179;
    public required Node Sun;

    public void ContactBegan(Collider other)
    {
        if (other.Node == Sun)
            L179.isDrag179 = true;
    }

    public void ContactEnded(Collider other)
    {
        if (other.Node == Sun)
            L179.isDrag179 = false;
    }
}
