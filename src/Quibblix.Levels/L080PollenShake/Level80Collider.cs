namespace Quibblix.Levels.L080;

/// <summary>The open sky round the sun: the cloud that reaches it has been pushed off the sun. Only the first time counts.</summary>
sealed class Level80Collider : LevelScript, IContactHandler
{
    public required Level80CloudCtrl L80CC;

    /// <summary>The cloud has just been pushed off; the sun moves while this is set.</summary>
    public bool IsCollided;

    /// <summary>1 while the level waits for the shake, 0 otherwise.</summary>
    public int stateOfSucess;

    bool isFirstCollision;

    Level80Ctrl L80Ct => Controller<Level80Ctrl>();

    public void ContactBegan(Collider other)
    {
        if (isFirstCollision)
            return;
        IsCollided = true;
        L80CC.ReturnPos();
        L80Ct.CloudCollided();
        isFirstCollision = true;
    }

    public void ContactEnded(Collider other) { }
}
