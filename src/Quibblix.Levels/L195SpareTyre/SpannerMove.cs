namespace Quibblix.Levels.L195;

/// <summary>The spanner: it fits the wheel only once the spare tyre is on the hub, and then it tightens it and the other tools are done with.</summary>
sealed class SpannerMove : GameItem, IContactHandler
{
    /// <summary>The spanner seated on the wheel.</summary>
    public required Node spannerAnchorTransform;

    public required Node airpumb, screw;

    public bool Collided { get; private set; }

    Level195Ctrl L195 => Controller<Level195Ctrl>();

    protected override bool CanDrag => base.CanDrag && !Collided;

    protected override void Begin()
    {
        base.Begin();
        Node.Get<Collider>().Enabled = false;
    }

    public void ContactBegan(Collider other)
    {
        if (other.Node.Name != "Collider" || Collided || !IsHeld || IsCompleted)
            return;
        Collided = true;
        Settle();
        Node.Active = false;
        spannerAnchorTransform.Active = true;
        L195.RotateSpanner();
        airpumb.Get<DragPump>().Enabled = false;
        screw.Get<GameItem>().Enabled = false;
    }
}
