namespace Quibblix.Levels.L086;

/// <summary>
/// The clock: its long hand follows the finger that holds the clock, and each step of it moves the short hand, which tells day
/// from night. At night the laser, which runs on sunlight, goes out.
/// </summary>
sealed class Level86Rotate : LevelScript, IPressHandler
{
    const float StepDegrees = 6;

    /// <summary>The short hand between these two turns, counted anticlockwise from noon, points into the night.</summary>
    const float NightFrom = 128.3f, NightTo = 231.7f;

    public required Node arrow, HourNeedle;
    public required Node NightMode, UVrays, DoorUV, openedDoor, WinCondtion;
    public required Sound NightModeAudio;

    Finger? held;
    bool wasNight;

    public bool MouseOn => held is not null;

    /// <summary>Whether the short hand points into the night.</summary>
    public bool IsNight => HourNeedle.Angle is >= NightFrom and <= NightTo;

    public void Pressed(Finger finger) => held = finger;

    public void Released(Finger finger) => held = null;

    protected override void Begin() => DataManager.currentIndex = 0;

    protected override void Step()
    {
        if (held is { } finger && !IsCompleted)
        {
            var towards = finger.StagePosition - arrow.StagePosition;
            if (towards.LengthSquared() > 1)
                arrow.StageAngle = -float.RadiansToDegrees(MathF.Atan2(towards.X, towards.Y));
        }
        NightTest();
    }

    /// <summary>One step of the short hand: "Right" is clockwise, "Left" the other way.</summary>
    public void RotateSmallNeedle(string direction)
    {
        HourNeedle.Angle += direction switch { "Right" => -StepDegrees, "Left" => StepDegrees, _ => 0 };
        Audio.PlaySoundLevel2(Sounds.Tap, 0.4f);
    }

    void NightTest()
    {
        var night = IsNight;
        if (night && !wasNight)
            Audio.PlaySoundLevel1(NightModeAudio, 0.3f);
        wasNight = night;
        if (!night)
            return;
        NightMode.Active = true;
        UVrays.Active = false;
        WinCondtion.Active = openedDoor.Visible;
    }
}
