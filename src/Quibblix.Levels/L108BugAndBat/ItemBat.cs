namespace Quibblix.Levels.L108;

/// <summary>
/// The bat under the bush. Carried, it is twice its size and feels for the bug; a miss sends it back with a cross, to its own size
/// again. A hit wins, and the bat flies out of the hand and drops into the grass.
/// </summary>
sealed class ItemBat : QuietItem
{
    /// <summary>The place on the bug that a hit must meet.</summary>
    public required Node target;

    /// <summary>Where the bat lands after the hit.</summary>
    const float Grass = -415;

    Collider trigger = null!;

    /// <summary>Whether it flies back when a drag ends.</summary>
    public bool IsMove { get; private set; } = true;

    Level108Ctrl L108 => Controller<Level108Ctrl>();

    public ItemBat() => HomeAtEachDrag = true;

    protected override void Wake() => Node.OnContact(Met);

    void Met(Node other)
    {
        if (other != target || !IsHeld || IsCompleted)
            return;
        IsMove = false;
        L108.Complete();
        Settle();
        Node.MoveTo(new Vector2(Node.StagePosition.X - 60, Grass), 0.6).Eased(Ease.In);
        Node.ScaleTo(Node.Scale / 2, 0.6);
        Node.TurnTo(Node.Angle + 170, 0.6);
    }

    protected override void Begin()
    {
        base.Begin();
        trigger = Node.Get<Collider>();
        trigger.Enabled = false;
    }

    protected override void PickedUp()
    {
        trigger.Enabled = true;
        Node.Scale *= 2;
    }

    protected override void LetGo()
    {
        trigger.Enabled = false;
        if (IsMove)
            base.LetGo();
    }

    protected override void Returned() => Node.Scale /= 2;
}
