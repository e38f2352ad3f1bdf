namespace Quibblix.Levels.L134;

/// <summary>
/// An egg: dragged within the kitchen it flies home with a cross, and put on a free pan it stays there. The knocking egg counts each
/// contact once and stops while it lasts; the third breaks the other egg.
/// </summary>
sealed class Level134Egg : GameItem, IContactHandler
{
    public const int KnocksToBreak = 3;

    public required Level134Ctrl lvlCtrl;

    /// <summary>1 for the egg that counts the knocks.</summary>
    public int eggIndex;

    public bool isDropedOnSlot { get; private set; }

    public Level134Slot? slot { get; private set; }

    public int collisionCount { get; private set; }

    bool isEligibleToCollide;
    Node home = null!;
    int homeIndex;

    Collider Round => Node.Get<Collider>();

    public Level134Egg() => isVibrate = false;

    protected override bool CanDrag => base.CanDrag && !isEligibleToCollide;

    protected override void BecameReady() => (home, homeIndex) = (Node.Parent!, Node.SiblingIndex);

    /// <summary>Taken by a pan: it stays there, and cannot knock until it has been home.</summary>
    public void LaidOn(Level134Slot pan)
    {
        Settle();
        (isDropedOnSlot, slot, Round.Enabled) = (true, pan, false);
    }

    public override void Tapped(Finger finger) => ClickOnEgg();

    public void ClickOnEgg()
    {
        if (IsCompleted || IsHeld)
            return;
        Node.Perform(HarderEggClips.Rocking);
        CrossAt(Node);
    }

    public void ContactBegan(Collider other)
    {
        if (eggIndex != 1 || IsCompleted)
            return;
        lvlCtrl.PlayEggHitSound();
        if (!isEligibleToCollide)
            (isEligibleToCollide, collisionCount) = (true, collisionCount + 1);
        if (collisionCount < KnocksToBreak)
            return;
        lvlCtrl.PlayEggBrockenAnimation();
        Round.Enabled = false;
    }

    public void ContactEnded(Collider other) => isEligibleToCollide = false;

    protected override void PickedUp()
    {
        // Off a pan it goes home to its towel, not to the pan.
        (parent, index) = (home, homeIndex);
        if (slot is { } pan)
        {
            pan.droppedEgg = null;
            pan.PlayWeighing();
        }
        (slot, isDropedOnSlot) = (null, false);
    }

    protected override void Returned() => Round.Enabled = true;
}
