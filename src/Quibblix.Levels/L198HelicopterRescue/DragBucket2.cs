namespace Quibblix.Levels.L198;

/// <summary>
/// The bucket of water, which a player will try on the fire. Lifted high enough it tips and pours, but a bucket is nothing to a fire
/// like this: it comes back with a cross, ready to tip again.
/// </summary>
sealed class DragBucket2 : TippingItem
{
    /// <summary>How far above where it stands it must be lifted to tip.</summary>
    public const float TipsAbove = 190;

    // Its home is where each drag begins, since the picture it stands in scrolls.
    public DragBucket2() => HomeAtEachDrag = true;

    protected override bool IsHighEnough => Node.StagePosition.Y - OriginalPosition.Y >= TipsAbove;

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsHeld && !IsMoving)
            Node.Perform(Reactions.Wobble);
    }

    protected override void PickedUp() => Audio.PlaySoundLevel3(Sounds.PickUp, 0.5f);
}
