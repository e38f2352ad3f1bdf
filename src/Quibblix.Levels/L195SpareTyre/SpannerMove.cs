namespace Quibblix.Levels.L195;

/// <summary>The spanner: it fits the wheel only once the spare tyre is on the hub, and then it tightens it and the other tools are done with.</summary>
sealed class SpannerMove : GameItem
{
    /// <summary>The spanner seated on the wheel.</summary>
    public required Node spannerAnchorTransform;

    public required Node airPump, screw;

    /// <summary>The hub with the spare tyre on it, where the spanner fits.</summary>
    public required Node Hub;

    public bool Collided { get; private set; }

    Level195Ctrl L195 => Controller<Level195Ctrl>();

    protected override bool CanDrag => base.CanDrag && !Collided;

    protected override void Wake() => Node.OnContact(Met);

    protected override void Begin()
    {
        base.Begin();
        Node.Get<Collider>().Enabled = false;
    }

    void Met(Node other)
    {
        if (other != Hub || Collided || !IsHeld || IsCompleted)
            return;
        Collided = true;
        Settle();
        Node.Active = false;
        spannerAnchorTransform.Active = true;
        L195.RotateSpanner();
        airPump.Get<DragPump>().Enabled = false;
        screw.Get<GameItem>().Enabled = false;
    }
}
