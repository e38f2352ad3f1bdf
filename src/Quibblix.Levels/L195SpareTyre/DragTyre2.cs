namespace Quibblix.Levels.L195;

/// <summary>The spare tyre out of the boot. On the free hub it snaps into place and the spanner can be used; anywhere else it comes back with a cross.</summary>
sealed class DragTyre2 : GameItem
{
    /// <summary>Its place by the car, and its place on the hub.</summary>
    public required Node Pos1, Pos2;

    /// <summary>The spanner, which fits the wheel once the tyre is on.</summary>
    public required Node Spanner;

    /// <summary>The glint of the new tyre on the car.</summary>
    public required Node shine;

    /// <summary>The free hub, where it snaps into place.</summary>
    public required Node Hub;

    public bool Collided { get; private set; }

    Level195Ctrl L195 => Controller<Level195Ctrl>();

    public DragTyre2() => (ReadyAfter, isVibrate) = (0, false);

    protected override bool CanDrag => base.CanDrag && !Collided;

    protected override void Wake() => Node.OnContact(Met);

    protected override void PickedUp() => L195.DragSoundFn();

    void Met(Node other)
    {
        if (other != Hub || Collided || !(IsHeld || IsMoving))
            return;
        Collided = true;
        if (IsHeld)
        {
            Settle();
            Fit();
        }
    }

    // Caught by the hub on its way back.
    protected override void Returned()
    {
        if (Collided)
            Fit();
    }

    void Fit()
    {
        (Node.StagePosition, Node.Scale) = (Pos2.StagePosition, Pos2.Scale);
        Node.Perform(Reactions.Bounce);
        Spanner.Get<Collider>().Enabled = true;
        shine.Active = true;
        L195.EraseSoundFn();
    }
}
