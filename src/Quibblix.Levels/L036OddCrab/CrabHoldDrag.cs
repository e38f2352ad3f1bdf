namespace Quibblix.Levels.L036;

/// <summary>A crab that clings to the sand until it has been held for a moment.</summary>
sealed class CrabHoldDrag : CrabDragCtrl
{
    bool crabHold;

    public override void Dragged(Finger finger)
    {
        if (crabHold)
            base.Dragged(finger);
    }

    protected override void Wake() => Node.OnHold(HoldCrab, seconds: 0.15f);

    void HoldCrab() => crabHold = true;
}
