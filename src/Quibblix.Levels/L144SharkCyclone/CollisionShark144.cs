namespace Quibblix.Levels.L144;

/// <summary>The water the shark swims in: tells the level while the net is over it.</summary>
sealed class CollisionShark144 : Component, IContactHandler
{
    public const string Net = "Net";

    public void ContactBegan(Collider other)
    {
        if (other.Node.Name == Net)
            Level144Ctrl.isSharkCol = true;
    }

    public void ContactEnded(Collider other)
    {
        if (other.Node.Name == Net)
            Level144Ctrl.isSharkCol = false;
    }
}
