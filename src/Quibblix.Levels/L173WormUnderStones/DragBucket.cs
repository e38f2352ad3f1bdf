namespace Quibblix.Levels.L173;

/// <summary>
/// The bucket of river water. Lifted high it tips and pours; let go anywhere, it comes back to its place upright, with a cross:
/// water is no bait.
/// </summary>
sealed class DragBucket : QuietItem
{
    /// <summary>How high it must be lifted to tip, on the stage.</summary>
    public const float TipHeight = -250;

    /// <summary>The part that tips over, and the water that pours from it.</summary>
    public required Node RotateObj, Vfx;

    bool tipped;

    public DragBucket() => isWrongRequired = false;

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsHeld && !isMoving)
        {
            Node.Perform(Reactions.Wobble);
            Audio.PlaySoundLevel3(Sounds.Splash, 0.3f);
        }
    }

    protected override void Follow(Finger finger)
    {
        Node.Shift(finger.Delta);
        if (tipped || Node.StagePosition.Y < TipHeight)
            return;
        tipped = true;
        RotateObj.TurnTo(-60, 0.2);
        Vfx.Active = true;
        Audio.PlaySoundLevel3(Sounds.Pour, 0.5f);
    }

    protected override void Returned()
    {
        tipped = false;
        RotateObj.Angle = 0;
        Vfx.Active = false;
        if (!IsCompleted)
            CrossAt(Node);
    }
}
