namespace Quibblix.Levels.L162;

/// <summary>
/// A bag of wool, on a pan of the machine. Lifted out, it lightens its pan; set down anywhere but on an empty pan, it goes back to
/// its own with a cross. Only the lighter bag has room for more wool: a ball let go on the heavier one bounces back.
/// </summary>
sealed class Level162Bag : QuietItem, IDropHandler
{
    /// <summary>Whether it takes wool: the lighter bag does, the heavier one is full.</summary>
    public required bool isLighter;

    /// <summary>The places in its mouth where balls of wool sit, the first ones already filled.</summary>
    public required Node[] woolDropPosition;

    /// <summary>The pan it stands on, or null while it is carried.</summary>
    public Level162Slot? Slot { get; private set; }

    /// <summary>How many balls of wool it holds, which is what it weighs.</summary>
    public int WoolIndex { get; private set; }

    public required int startCount;

    Level162Slot home = null!;

    Level162Ctrl Level => Controller<Level162Ctrl>();

    public Level162Bag() => HomeAtEachDrag = true;

    protected override bool CanDrag => base.CanDrag && !Level.IsAnimating;

    protected override void Wake()
    {
        WoolIndex = startCount;
        home = Slot = Node.FindAbove<Level162Slot>()!;
    }

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsHeld && !IsMoving)
        {
            Node.Perform(Reactions.Wobble);
            Audio.PlaySoundLevel3(Sounds.Rustle, 0.5f);
        }
    }

    protected override void PickedUp()
    {
        Audio.PlaySoundLevel3(Sounds.PickUp, 0.5f);
        var left = Slot;
        Slot = null;
        left?.PlayWeighing();
    }

    // Back to its own pan, wherever that has swung to meanwhile.
    protected override void LetGo()
    {
        OriginalPosition = home.Holder.StagePosition;
        base.LetGo();
    }

    protected override void Returned()
    {
        if (home.DroppedBag is null)
            home.Take(this);
    }

    /// <summary>Stands in a pan's holder, at its middle.</summary>
    public void StandOn(Level162Slot pan)
    {
        if (IsHeld)
            Settle();
        Slot = home = pan;
        Node.MoveUnder(pan.Holder);
        Node.Position = Vector2.Zero;
    }

    public void Dropped(Node item, Finger finger)
    {
        if (item.Find<Level162Wool>() is { IsHeld: true } wool)
            TakeWool(wool);
    }

    /// <summary>A ball of wool let go on it: the lighter bag takes it, the full one shrugs it off.</summary>
    public void TakeWool(Level162Wool wool)
    {
        if (!isLighter || WoolIndex >= woolDropPosition.Length)
        {
            Node.Perform(Reactions.Shudder(3));
            return;
        }
        wool.Settle();
        wool.Node.TakesHits = false;
        wool.Node.MoveUnder(woolDropPosition[WoolIndex]);
        wool.Node.Position = Vector2.Zero;
        wool.Node.Perform(Reactions.Bounce);
        WoolIndex++;
        Level.PlayWoolSound();
        Level.Reweigh();
    }
}
