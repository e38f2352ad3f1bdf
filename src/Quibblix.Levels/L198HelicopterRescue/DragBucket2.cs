namespace Quibblix.Levels.L198;

/// <summary>
/// The bucket of water, which a player will try on the fire. Lifted high enough it tips and pours, but a bucket is nothing to a fire
/// like this: it comes back with a cross, ready to tip again.
/// </summary>
sealed class DragBucket2 : GameItem
{
    /// <summary>How far above where it stands it must be lifted to tip.</summary>
    public const float TipsAbove = 190;

    public required Node RotateObj, Vfx;

    /// <summary>It has tipped in this lift.</summary>
    public bool Once { get; private set; }

    // Its home is where each drag begins, since the picture it stands in scrolls.
    public DragBucket2() => HomeAtEachDrag = true;

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsHeld && !isMoving)
            Node.Perform(Reactions.Wobble);
    }

    protected override void PickedUp() => Audio.PlaySoundLevel3(Sounds.PickUp, 0.5f);

    protected override void Follow(Finger finger)
    {
        base.Follow(finger);
        if (Once || Node.StagePosition.Y - originalPos.Y < TipsAbove)
            return;
        Once = true;
        RotateObj.TurnTo(-60, 0.2);
        Vfx.Visible = true;
        Audio.PlaySoundLevel3(Sounds.Splash, 0.6f);
    }

    protected override void Returned()
    {
        Once = false;
        RotateObj.Angle = 0;
        Vfx.Visible = false;
    }
}
