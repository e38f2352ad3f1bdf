namespace Quibblix.Levels.L045;

/// <summary>
/// The watermelon shell. Picked up it comes to the front, twice and a half its size; let go anywhere but by the ant, it flies back
/// with a cross and shrinks again.
/// </summary>
sealed class Level45DragMelon : QuietItem
{
    public required Level45Slot L45S;

    Vector2 restingScale;

    public Level45DragMelon() => HomeAtEachDrag = false;

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted)
            Node.Perform(Reactions.Wobble);
    }

    protected override void BecameReady() => restingScale = Node.Scale;

    protected override void Follow(Finger finger)
    {
        base.Follow(finger);
        Node.Scale = restingScale * DrowningAntClips.MelonGrows;
    }

    protected override void LetGo()
    {
        if (L45S.IsAnchored)
            IsMoving = true;
        else
            base.LetGo();
    }

    protected override void Returned() => Node.Scale = restingScale;
}
