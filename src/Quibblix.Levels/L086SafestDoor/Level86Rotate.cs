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
    public required Node NightMode, UVrays, DoorUV, openedDoor, WinCondition;
    public required Sound NightModeAudio;

    const int LastPoint = 7;

    Finger? held;
    bool wasNight;

    /// <summary>The point round the dial the long hand last passed onto, and whether it has yet left point 0, where it starts.</summary>
    int currentIndex;
    bool isFirstCollision = true;

    public bool MouseOn => held is not null;

    /// <summary>Whether the short hand points into the night.</summary>
    public bool IsNight => HourNeedle.Angle is >= NightFrom and <= NightTo;

    public void Pressed(Finger finger) => held = finger;

    public void Released(Finger finger) => held = null;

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

    /// <summary>The long hand has passed onto one of the eight points round the dial: the short hand steps the way it is going.</summary>
    public void Passed(int index)
    {
        // The hand starts on point 0, which is not a step.
        if (index == 0 && isFirstCollision)
        {
            isFirstCollision = false;
            return;
        }
        RotateSmallNeedle((currentIndex, index) switch
        {
            (LastPoint, 0) => "Right",
            (0, LastPoint) => "Left",
            _ => currentIndex < index ? "Right" : "Left",
        });
        currentIndex = index;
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
        WinCondition.Active = openedDoor.Visible;
    }
}
