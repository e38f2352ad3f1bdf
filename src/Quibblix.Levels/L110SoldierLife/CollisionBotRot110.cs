namespace Quibblix.Levels.L110;

/// <summary>The soldier's mouth, where the bottle is noticed.</summary>
sealed class CollisionBotRot110 : LevelScript, IContactHandler
{
    public void ContactBegan(Collider other)
    {
        if (other.Node.Name == GameItem110.BottleName)
            DataManager.isBottlehit = true;
    }
}
