namespace Quibblix.Levels.L162;

/// <summary>The scissors behind the machine. Let go anywhere but on the sheep, they go back with a cross.</summary>
sealed class Level162Scissors : QuietItem
{
    public static Motion Snipping { get; } = Motion.Lasting(0.5)
        .Turn("bladeHigh", (0, 0), (0.12, 14), (0.25, 0), (0.37, 14), (0.5, 0))
        .Turn("bladeLow", (0, 0), (0.12, -14), (0.25, 0), (0.37, -14), (0.5, 0));

    public Level162Scissors() => HomeAtEachDrag = true;

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsHeld && !IsMoving)
        {
            Node.Perform(Snipping);
            Audio.PlaySoundLevel3(Sounds.Scissors, 0.5f);
        }
    }

    protected override void PickedUp() => Node.Perform(Snipping);
}
