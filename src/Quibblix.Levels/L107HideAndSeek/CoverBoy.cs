namespace Quibblix.Levels.L107;

/// <summary>Counts the presses held on the boy, and shows the finger over him while there is one. The rules do not look at it.</summary>
sealed class CoverBoy : LevelScript, IPressHandler
{
    public required Node finger;

    public int Presses { get; private set; }

    public void Pressed(Finger touch)
    {
        Presses++;
        finger.StopPerforming();
        finger.Active = true;
        finger.Perform(HideAndSeekClips.Pressing, holds: true);
    }

    public void Released(Finger touch)
    {
        Presses = Math.Max(0, Presses - 1);
        // Once she has given up, he stays behind it.
        if (Presses == 0 && !IsCompleted)
            finger.Perform(HideAndSeekClips.Lifting, holds: true);
    }
}
