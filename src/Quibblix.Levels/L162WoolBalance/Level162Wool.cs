namespace Quibblix.Levels.L162;

/// <summary>A ball of freshly shorn wool on the grass. Let go anywhere but in the lighter bag, it rolls back with a cross.</summary>
sealed class Level162Wool : QuietItem
{
    // It lands a moment after it appears: only then is its place on the grass its home.
    public Level162Wool() => (ReadyAfter, HomeAtEachDrag) = (1.6, true);

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsHeld && !IsMoving)
        {
            Node.Perform(Reactions.Bounce);
            Audio.PlaySoundLevel3(Sounds.Boing, 0.3f);
        }
    }

    protected override void PickedUp() => Audio.PlaySoundLevel3(Sounds.PickUp, 0.5f);
}
