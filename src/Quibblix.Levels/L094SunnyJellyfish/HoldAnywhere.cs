namespace Quibblix.Levels.L094;

/// <summary>
/// The level's long press: one finger held anywhere on the screen. Two fingers are a pinch and not a hold, so the wheel's pair, which
/// rests a while before it lifts, never counts as one. Its ring fills above the finger that holds.
/// </summary>
sealed class HoldAnywhere : HoldTimer
{
    protected override void Step()
    {
        base.Step();
        if (Stage.Touches.Count != 1)
            IsPointerDown = false;
        else if (!IsPointerDown)
            StartHold(Stage.Touches[0]);
    }
}
