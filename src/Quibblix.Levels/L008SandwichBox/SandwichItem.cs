namespace Quibblix.Levels.L008;

/// <summary>The sandwich: dragged, it flies back with a cross unless a box takes it; tapped, it wobbles on its plate.</summary>
sealed class SandwichItem : QuietItem
{
    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsHeld && !IsMoving && !finger.IsDragging)
            Node.Perform(Reactions.Wobble);
    }
}
