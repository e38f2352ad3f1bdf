namespace Quibblix.Levels.L123;

/// <summary>The fire hydrant: it can be pulled about, but it stops nobody, and springs back with a cross.</summary>
sealed class Level123Hydrant : QuietItem
{
    public Level123Hydrant() => (Lifts, ToFront) = (false, true);

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsHeld && !IsMoving && !finger.IsDragging)
            Node.Perform(Reactions.Wobble);
    }
}
