namespace Quibblix.Game.Kit;

/// <summary>How the phone is held, in the axes of the scene.</summary>
public static class DeviceRotation
{
    static readonly Quaternion SensorToScene = new(0.5f, 0.5f, -0.5f, 0.5f);
    static readonly Quaternion HalfTurn = new(0, 0, 1, 0);

    public static bool HasGyroscope => App.Device.Sensors.HasGyroscope;

    /// <summary>The orientation; none at all on a phone without a gyroscope.</summary>
    public static Quaternion Get() => HasGyroscope ? ReadGyroscopeRotation() : Quaternion.Identity;

    static Quaternion ReadGyroscopeRotation() => SensorToScene * App.Device.Sensors.Attitude * HalfTurn;
}
