namespace Quibblix.Levels.L130;

/// <summary>
/// The vest or the shield: carried only by a finger that stayed alone on the screen, so that neither finger of a pinch ever picks it
/// up, even once its partner has lifted; and not at all while switched off.
/// </summary>
sealed class CarriedItem : GameItem
{
    bool pinched;

    protected override bool CanDrag => base.CanDrag && Enabled && !pinched;

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        pinched = Stage.Touches.Count > 1;
    }

    protected override void Step()
    {
        if (Stage.Touches.Count > 1 && !IsHeld)
            pinched = true;
    }
}
