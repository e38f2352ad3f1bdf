namespace Quibblix.Levels.L084;

/// <summary>The plane lies on its belly; a long press on it lowers its wheels, and then it rolls away down the runway.</summary>
sealed class Level84CtrlScr : LevelScript
{
    public required Node Aircraft, aircraftDestination, AircraftfrontWheel, Aircraftwheel1, Aircraftwheel2;
    public required GameItem remote, battery;
    public required Sound WheelBareSnd;

    /// <summary>How long the wheels take to come down before the plane can roll, and how long the roll takes.</summary>
    public const double WheelsSeconds = 3.2, RollSeconds = 3;

    bool wheelsDown;

    /// <summary>Seconds the plane must be held.</summary>
    public const float HoldSeconds = 0.8f;

    protected override void Wake() => Aircraft.OnHold(MoveAircraft, HoldSeconds);

    /// <summary>Bound to the plane's long press.</summary>
    public void MoveAircraft()
    {
        // Its wheels come down once: a second hold while it waits would only start the ending again.
        if (wheelsDown)
            return;
        wheelsDown = true;
        Audio.PlaySoundLevel1(WheelBareSnd, 0.25f);
        Aircraft.Perform(GroundedPlaneClips.WheelsDown, holds: true);
        Run(Takeoff());
        remote.Enabled = battery.Enabled = false;
    }

    IEnumerable<Wait> Takeoff()
    {
        yield return Wait.Seconds(WheelsSeconds);
        Aircraft.MoveTo(aircraftDestination.StagePosition, RollSeconds).Eased(Ease.In);
        Audio.PlaySoundLevel2(Sounds.Plane, 0.5f);
        IsCompleted = true;
        Finish(tickAfter: 2, completeAfter: 1);
    }
}
