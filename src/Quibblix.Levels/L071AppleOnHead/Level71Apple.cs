namespace Quibblix.Levels.L071;

/// <summary>A thing on the table: it can be picked up once it has lain there a second, and goes back with a cross wherever it is let go.</summary>
sealed class Level71Apple : QuietItem
{
    public override void Tapped(Finger finger)
    {
        if (!IsHeld && !IsMoving && !IsCompleted)
        {
            Node.Perform(Reactions.Bounce);
            Audio.PlaySoundLevel3(Sounds.Tap, 0.6f);
        }
    }

    protected override void PickedUp() => Audio.PlaySoundLevel3(Sounds.PickUp, 0.6f);
}
