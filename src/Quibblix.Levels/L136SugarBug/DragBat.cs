namespace Quibblix.Levels.L136;

/// <summary>
/// The fly swatter. It feels for the fly only while it is held: while the jar is shut the fly hops away from it, and a miss sends it
/// back with a cross and the fly back by his head. On the sugar the fly cannot get away, and the swatter stays where it struck.
/// </summary>
sealed class DragBat : QuietItem
{
    public required Node Bug;
    public required Node[] BugPos;

    /// <summary>The places that make the fly dodge, the near one and the far one, and the fly on the sugar.</summary>
    public required Node Collider1, Collider2, Collider3;

    /// <summary>The flash of the hit.</summary>
    public required Node BatVfx;

    Collider trigger = null!;

    public int CurrentPos { get; private set; } = 1;

    /// <summary>It has hit the fly.</summary>
    public bool Completed { get; private set; }

    Level136Ctrl L136 => Controller<Level136Ctrl>();

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        trigger.Enabled = true;
    }

    public override void Released(Finger finger) => trigger.Enabled = false;

    void Met(Node other)
    {
        if (IsCompleted)
            return;
        if (other == Collider1 && CurrentPos > 0)
            HopTo(CurrentPos - 1);
        else if (other == Collider2 && CurrentPos <= 1)
            HopTo(CurrentPos + 1);
        else if (other == Collider3)
        {
            Completed = true;
            Settle();
            BatVfx.Active = true;
            L136.Complete();
        }
    }

    protected override void Begin()
    {
        base.Begin();
        trigger = Node.Get<Collider>();
        trigger.Enabled = false;
        Node.OnContact(Met);
    }

    protected override void LetGo() => FlyHome();

    protected override void Returned()
    {
        CrossAt(Node);
        if (!L136.Completed)
            HopTo(1);
    }

    void HopTo(int spot) => Bug.MoveTo(BugPos[CurrentPos = spot], 0.25);
}
