namespace Quibblix.Levels.L098;

/// <summary>A duck on the pond: it goes where it is dragged, in front of the others, and paddles back to its place when let go.</summary>
sealed class Level98Duck : QuietItem
{
    public Level98Duck()
    {
        (ReadyAfter, Lifts, ToFront, HomeAtEachDrag, isWrongRequired) = (0, false, true, true, false);
    }

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        if (IsCompleted)
            return;
        Node.Perform(FifthDuckClips.Quacking);
        Audio.PlaySoundLevel3(Sounds.Quack, 0.6f);
    }

    // A duck that was only tapped is not held, and must not keep the boat from moving.
    public override void Released(Finger finger)
    {
        if (!IsHeld && !IsMoving)
            ItemHeld = false;
    }
}
