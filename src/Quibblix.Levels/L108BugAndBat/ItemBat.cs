namespace Quibblix.Levels.L108;

/// <summary>
/// The bat under the bush. Carried, it is twice its size and feels for the bug; a miss sends it back with a cross, to its own size
/// again. A hit wins, and the bat flies out of the hand and drops into the grass.
/// </summary>
sealed class ItemBat : QuietItem, IContactHandler
{
    public const string Target = "Collider 3";

    /// <summary>Where the bat lands after the hit.</summary>
    const float Grass = -415;

    Collider trigger = null!;

    /// <summary>Whether it flies back when a drag ends.</summary>
    public bool IsMove { get; private set; } = true;

    Level108Ctrl L108 => Controller<Level108Ctrl>();

    public ItemBat() => HomeAtEachDrag = true;

    public void ContactBegan(Collider other)
    {
        if (other.Node.Name != Target || !IsHeld || IsCompleted)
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
