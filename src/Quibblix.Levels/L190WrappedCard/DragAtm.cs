namespace Quibblix.Levels.L190;

/// <summary>The bare bank card: the machine takes it as soon as it reaches the slot, and pays out 2.5 seconds later.</summary>
sealed class DragAtm : QuietItem
{
    public required Level190Ctrl L190;

    /// <summary>The slot of the machine.</summary>
    public required Node Slot;

    /// <summary>The card in the slot, the green light, the cash, and the man, who may not be poked meanwhile.</summary>
    public required Node AtmCard, Vfx2, CashObj, man;

    /// <summary>The card is in the machine.</summary>
    public bool Collided { get; private set; }

    public DragAtm()
    {
        Enabled = false;
        ReadyAfter = 0;
    }

    /// <summary>Out of its sleeve and in his hand: it can be dragged from now on.</summary>
    public void Freed()
    {
        Enabled = true;
        Node.Perform(Reactions.Bounce);
    }

    protected override void PickedUp() => L190.DragSoundFn();

    protected override void LetGo()
    {
        if (!Collided)
            base.LetGo();
    }

    protected override void Follow(Finger finger)
    {
        var from = Node.StagePosition;
        base.Follow(finger);
        if (!Collided && ShakeZones.Reaches(Slot, from, Node.StagePosition))
            TakenIn();
    }

    // The machine takes the card as soon as it touches the slot.
    void TakenIn()
    {
        Collided = true;
        Settle();
        (Node.Alpha, Node.TakesHits) = (0, false);
        AtmCard.Active = Vfx2.Active = true;
        man.TakesHits = false;
        L190.TickSoundFn();
        After(2.5, Cash);
    }

    void Cash()
    {
        CashObj.Active = true;
        L190.MachineSoundFn();
        L190.Complete();
        Vfx2.Active = false;
    }
}
