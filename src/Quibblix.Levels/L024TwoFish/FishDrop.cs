namespace Quibblix.Levels.L024;

/// <summary>One half of the sea. It counts the fish from the other half, if both fish are being dragged.</summary>
sealed class FishDrop(Node accepted) : Component, IDropHandler, IContactHandler
{
    bool isValidCollision;

    public void ContactBegan(Collider other) => isValidCollision |= other.Node == accepted;

    public void ContactEnded(Collider other) => isValidCollision &= other.Node != accepted;

    public void Dropped(Node item, Finger finger)
    {
        if (item == accepted && isValidCollision && DataManager.dragCount > 1)
            DataManager.Fishcount++;
    }
}
