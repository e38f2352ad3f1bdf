namespace Quibblix.Levels.L031;

enum Position { Top, Bottom }

/// <summary>The top or the bottom edge of a box. It tells its box which opposite edge it touches.</summary>
sealed class CollisionCheckTallBoxHeads : Component, IContactHandler
{
    public required Position position;
    public required TallBox tallBox;

    // All of them, so that a box carried past a stack does not make it forget that it is one.
    readonly List<Node> touching = [];

    public void ContactBegan(Collider other)
    {
        if (other.Node.Find<CollisionCheckTallBoxHeads>() is not { } head || head.position == position)
            return;
        touching.Add(other.Node);
        TellBox();
    }

    public void ContactEnded(Collider other)
    {
        if (touching.Remove(other.Node))
            TellBox();
    }

    void TellBox()
    {
        if (position == Position.Bottom)
            tallBox.TopCollidedObject = touching.LastOrDefault();
        else
            tallBox.BottomCollidedObject = touching.LastOrDefault();
    }
}
