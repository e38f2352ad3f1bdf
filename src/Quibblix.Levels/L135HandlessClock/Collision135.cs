namespace Quibblix.Levels.L135;

/// <summary>The clock's face: the question's "!" that reaches it becomes its long hand, and vanishes from the hand that carries it.</summary>
sealed class Collision135 : LevelScript, IContactHandler
{
    public required Node Needle;

    Level135Ctrl Level => Controller<Level135Ctrl>();

    public void ContactBegan(Collider other)
    {
        if (other.Node != Needle || IsCompleted)
            return;
        Level.isNeedleHit = true;
        Needle.Get<Label>().Enabled = false;
    }

    public void ContactEnded(Collider other)
    {
        if (other.Node == Needle && !IsCompleted)
            Level.isNeedleHit = false;
    }
}
