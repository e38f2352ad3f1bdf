namespace Quibblix.Levels.L134;

/// <summary>
/// An egg: dragged within the kitchen it flies home with a cross, and put on a free pan it stays there. The knocking egg counts each
/// contact once and stops while it lasts; the third breaks the other egg.
/// </summary>
sealed class Level134Egg : GameItem
{
    public const int KnocksToBreak = 3;

    public required Level134Ctrl lvlCtrl;

    /// <summary>1 for the egg that counts the knocks.</summary>
    public int eggIndex;

    Level134Slot? slot;
    int collisionCount;

    /// <summary>The knocking egg's watch on what it meets: while a knock lasts it cannot be dragged on.</summary>
    ContactWatch? knock;

    Node home = null!;
    int homeIndex;

    Collider Round => Node.Get<Collider>();

    public Level134Egg() => isVibrate = false;

    protected override bool CanDrag => base.CanDrag && knock?.IsOn != true;

    protected override void Wake()
    {
        if (eggIndex != 1)
            return;
        Node.Watching(_ => true, out var watch);
        (knock = watch).Began += Knocked;
    }

    protected override void BecameReady() => (home, homeIndex) = (Node.Parent!, Node.SiblingIndex);

    /// <summary>Taken by a pan: it stays there, and cannot knock until it has been home.</summary>
    public void LaidOn(Level134Slot pan)
    {
        Settle();
        (slot, Round.Enabled) = (pan, false);
    }

    public override void Tapped(Finger finger) => ClickOnEgg();

    public void ClickOnEgg()
    {
        if (IsCompleted || IsHeld)
            return;
        Node.Perform(HarderEggClips.Rocking);
        CrossAt(Node);
    }

    // Each knock counts once, however long it lasts.
    void Knocked(Node other)
    {
        if (IsCompleted)
            return;
        lvlCtrl.PlayEggHitSound();
        if (++collisionCount < KnocksToBreak)
            return;
        lvlCtrl.PlayEggBrokenAnimation();
        Round.Enabled = false;
    }

    protected override void PickedUp()
    {
        // Off a pan it goes home to its towel, not to the pan.
        (HomeParent, HomeIndex) = (home, homeIndex);
        if (slot is { } pan)
        {
            pan.DroppedEgg = null;
            pan.PlayWeighing();
        }
        slot = null;
    }

    protected override void Returned() => Round.Enabled = true;
}
