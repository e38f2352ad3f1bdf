namespace Quibblix.Levels.L049;

/// <summary>A ball or a basket. Once balls have been weighed, a tap on the heavy one is the answer.</summary>
sealed class Level49Drag : QuietItem
{
    Level49Ctrl Level => Controller<Level49Ctrl>();

    public Level49Drag() => (ReturnSeconds, isWrongRequired) = (0.15, false);

    public bool IsBasket { get; init; }
    public bool IsHeavy { get; init; }

    protected override bool CanDrag => base.CanDrag && !Level.IsWeighed;

    public override void Released(Finger finger)
    {
        if (!Level.IsWeighed || IsCompleted)
            return;
        if (IsHeavy)
            Level.DoneParticularLevel(Node);
        else
            Node.Perform(Reactions.Wobble);
    }

    /// <summary>Before the balls have been weighed a tap only rocks it: it must be carried to a pan.</summary>
    public override void Tapped(Finger finger)
    {
        if (!Level.IsWeighed && !IsCompleted && !IsHeld && !IsMoving && !finger.IsDragging)
            Node.Perform(Reactions.Wobble);
    }

    /// <summary>Puts it on a pan for good.</summary>
    public void LieOn(Node holder)
    {
        Settle();
        IsMoving = true;
        Node.MoveUnder(holder);
        Node.Angle = 0;
        Node.SlideTo(Vector2.Zero, 0.08);
    }

    /// <summary>
    /// Takes it out of this weighing, and shows so, unless it lies on a pan in its basket. A basket pales but not the balls in
    /// it, which may still be lifted out.
    /// </summary>
    public void Lock(Node balance)
    {
        Enabled = false;
        if (!Node.IsWithin(balance))
            (IsBasket ? Node["wicker-basket"] : Node).FadeTo(0.45f, 0.2);
    }
}
