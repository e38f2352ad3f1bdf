namespace Quibblix.Levels.L130;

/// <summary>
/// The vest or the shield: carried only by a finger that is alone on the screen and had no partner landing with it or after it, so
/// that no finger of a pinch ever picks it up, even once its partner has lifted; and not at all while switched off. Fingers of an
/// earlier pinch that are still resting do not count against a new press.
/// </summary>
sealed class CarriedItem : GameItem
{
    Finger? pressing;
    bool pinched;

    protected override bool CanDrag => base.CanDrag && Enabled && !pinched && Stage.Touches.Count == 1;

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        (pressing, pinched) = (finger, false);
    }

    protected override void Step()
    {
        if (pressing is null || pinched || IsHeld)
            return;
        for (var i = 0; i < Stage.Touches.Count; i++)
            if (Stage.Touches[i] != pressing && Stage.Touches[i].LandedStep >= pressing.LandedStep)
                pinched = true;
    }
}
