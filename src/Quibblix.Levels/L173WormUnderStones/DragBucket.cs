namespace Quibblix.Levels.L173;

/// <summary>
/// The bucket of river water. Lifted high it tips and pours; let go anywhere, it comes back to its place upright, with a cross:
/// water is no bait.
/// </summary>
sealed class DragBucket : TippingItem
{
    /// <summary>How high it must be lifted to tip, on the stage.</summary>
    public const float TipHeight = -250;

    public DragBucket() => (isWrongRequired, isVibrate) = (false, false);

    protected override bool IsHighEnough => Node.StagePosition.Y >= TipHeight;

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsHeld && !IsMoving)
        {
            Node.Perform(Reactions.Wobble);
            Audio.PlaySoundLevel3(Sounds.Splash, 0.3f);
        }
    }

    protected override void Returned()
    {
        base.Returned();
        if (!IsCompleted)
            CrossAt(Node);
    }
}
