namespace Quibblix.Levels.L111;

/// <summary>The lantern: it is lifted larger, towards the player, and comes back from anywhere but the kennel.</summary>
sealed class DragLamp : QuietItem
{
    /// <summary>How much larger it is while carried.</summary>
    const float Lifted = 1.75f;

    Vector2 createdSize;

    public DragLamp() => HomeAtEachDrag = true;

    protected override void BecameReady() => createdSize = Node.Scale;

    protected override void PickedUp() => Node.Scale *= Lifted;

    // The cross waits until the lantern is home again, so that it shows where the lantern belongs.
    protected override void LetGo() => FlyHome();

    protected override void Returned()
    {
        Node.Scale = createdSize;
        CrossAt(Node);
    }
}
