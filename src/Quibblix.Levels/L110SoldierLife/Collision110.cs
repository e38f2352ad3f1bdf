namespace Quibblix.Levels.L110;

/// <summary>The soldier's body: the word "life" that reaches it goes into him.</summary>
sealed class Collision110 : LevelScript, IContactHandler
{
    public const string Word = "Life";

    public void ContactBegan(Collider other)
    {
        if (other.Node.Name != Word)
            return;
        other.Node.Get<Label>().Enabled = false;
        DataManager.isLifehit = true;
    }

    public void ContactEnded(Collider other)
    {
        if (other.Node.Name == Word)
            DataManager.isLifehit = true;
    }
}
