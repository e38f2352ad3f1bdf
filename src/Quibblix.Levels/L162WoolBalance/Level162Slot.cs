namespace Quibblix.Levels.L162;

/// <summary>A pan of the machine. It takes one bag, while the machine is still; a ball of wool let go on it goes into its bag.</summary>
sealed class Level162Slot : LevelScript, IDropHandler, IPressHandler
{
    /// <summary>0 for the left pan, 1 for the right.</summary>
    public required int index;

    /// <summary>Where a bag stands in the pan.</summary>
    public required Node Holder;

    public Level162Bag? DroppedBag { get; private set; }

    /// <summary>The wool in the bag on it.</summary>
    public int Weight => DroppedBag?.WoolIndex ?? 0;

    Level162Ctrl Level => Controller<Level162Ctrl>();

    protected override void Wake() => DroppedBag = Holder.Children.Select(child => child.Find<Level162Bag>()).FirstOrDefault(bag => bag is not null);

    /// <summary>A touch on a pan rocks the machine, as a touch on the machine does.</summary>
    public void Pressed(Finger finger) => Node.FindAbove<Level162WM>()?.Pressed(finger);

    public void Released(Finger finger) => Node.FindAbove<Level162WM>()?.Released(finger);

    public void Dropped(Node item, Finger finger)
    {
        if (item.Find<Level162Wool>() is { IsHeld: true } wool)
            DroppedBag?.TakeWool(wool);
        else if (item.Find<Level162Bag>() is { IsHeld: true } bag && DroppedBag is null && !Level.IsAnimating)
            Take(bag);
    }

    /// <summary>Sets a bag in the pan, and the machine weighs again.</summary>
    public void Take(Level162Bag bag)
    {
        DroppedBag = bag;
        bag.StandOn(this);
        Level.PlayWoolSound();
        Level.Reweigh();
    }

    /// <summary>The bag has been lifted out, and the machine weighs again.</summary>
    public void PlayWeighing()
    {
        DroppedBag = null;
        Level.Reweigh();
    }
}
