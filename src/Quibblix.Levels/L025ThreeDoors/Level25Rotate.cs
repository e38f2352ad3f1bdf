namespace Quibblix.Levels.L025;

/// <summary>The clock, a red herring: its long hand follows the finger, and its short hand steps at each eighth of the dial.</summary>
sealed class Level25Rotate : LevelScript, IPressHandler
{
    const int Zones = 8;
    const float StepDegrees = 6;

    Node arrow = null!, HourNeedle = null!;
    Finger? held;
    int currentIndex;

    public void Pressed(Finger finger) => held = finger;

    public void Released(Finger finger) => held = null;

    protected override void Wake() => (arrow, HourNeedle) = (Node["long"], Node["short"]);

    protected override void Step()
    {
        if (held is null)
            return;
        var towards = held.StagePosition - Node.StagePosition;
        var clockwise = float.RadiansToDegrees(MathF.Atan2(towards.X, towards.Y));
        arrow.Angle = -clockwise;
        EnterZone(((int)MathF.Round(clockwise * Zones / 360) + Zones) % Zones);
    }

    void EnterZone(int index)
    {
        if (index == currentIndex)
            return;
        // The shorter way round, so that passing twelve o'clock counts as one step.
        var steps = (index - currentIndex + Zones + Zones / 2) % Zones - Zones / 2;
        HourNeedle.Angle -= steps * StepDegrees;
        currentIndex = index;
        Audio.PlaySoundLevel2(Sounds.Tap, 0.4f);
    }
}
