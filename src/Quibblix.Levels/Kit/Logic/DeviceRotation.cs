namespace Quibblix.Levels.Kit;

/// <summary>How the phone is held, in the axes of the scene.</summary>
public static class DeviceRotation
{
    static readonly Quaternion SensorToScene = new(0.5f, 0.5f, -0.5f, 0.5f);
    static readonly Quaternion HalfTurn = new(0, 0, 1, 0);

    public static bool HasGyroscope => LevelScript.Device.Sensors.HasGyroscope;

    /// <summary>How far the phone is turned in its own plane, however it is tilted: 0 to 360 degrees anticlockwise.</summary>
    public static float Roll
    {
        get
        {
            var rotation = Get();
            return (float.RadiansToDegrees(2 * MathF.Atan2(rotation.Z, rotation.W)) + 360) % 360;
        }
    }

    /// <summary>The orientation; none at all on a phone without a gyroscope.</summary>
    public static Quaternion Get() => HasGyroscope ? ReadGyroscopeRotation() : Quaternion.Identity;

    static Quaternion ReadGyroscopeRotation() => SensorToScene * LevelScript.Device.Sensors.Attitude * HalfTurn;
}
