namespace Quibblix.Levels.L043;

/// <summary>
/// The empty bucket and the unpainted egg. Both fly back with a cross when let go, except the bucket once it has been filled, which
/// stays where it is. The bucket is carried by its handle.
/// </summary>
sealed class Level43Drags : GameItem
{
    public required Level43Slot L43S;

    /// <summary>Whether it is the bucket, and not the egg.</summary>
    public bool IsBucket { get; init; }

    public Level43Drags()
    {
        (ReadyAfter, Lifts, ToFront, HomeAtEachDrag) = (0, false, true, true);
        isVibrate = false;
    }

    protected override void PickedUp()
    {
        if (IsBucket)
            Carried(true);
    }

    protected override void LetGo()
    {
        if (IsBucket && L43S.IsAnchored)
        {
            Settle();
            return;
        }
        base.LetGo();
        if (!IsBucket)
            Node.Perform(PaintedEggMoves.Refusing);
    }

    protected override void Returned()
    {
        if (IsBucket)
            Carried(false);
    }

    // Held, its handle stands up; at rest it lies on the rim.
    void Carried(bool carried) => (Node["handleUp"].Visible, Node["handleDown"].Visible) = (carried, !carried);
}
