namespace Quibblix.Levels.L143;

/// <summary>Low over the girl's hands: the branch's tip brought in here bends the branch for good.</summary>
sealed class Collision143 : LevelScript, IContactHandler
{
    public required Node Handle;

    Level143Ctrl Level => Controller<Level143Ctrl>();

    public void ContactBegan(Collider other)
    {
        if (other.Node == Handle)
            Level.isBranchDrag = true;
    }
}
