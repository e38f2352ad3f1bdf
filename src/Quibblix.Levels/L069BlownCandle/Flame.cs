namespace Quibblix.Levels.L069;

/// <summary>Keeps the flame pointing up in the room however the phone is turned, and bends it while the phone is jolted.</summary>
sealed class Flame : LevelScript
{
    /// <summary>Degrees the flame bends for each g of sideways jolt.</summary>
    const float BendPerG = 9;

    protected override void Step() => Node.Angle = -DeviceRotation.Roll + BendPerG * Device.Sensors.Acceleration.X;
}
