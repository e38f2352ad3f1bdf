namespace Quibblix.Levels.Kit;

/// <summary>Tells a real shake from a bump by counting the steps in which the phone is jolted. They need not follow each other.</summary>
/// <param name="strength">A jolt is a squared acceleration above this; a phone at rest reads 1.</param>
/// <param name="warmUp">How many jolts are only counted.</param>
public sealed class ShakeCounter(float strength, int warmUp)
{
    const float RollTolerance = 10;

    /// <summary>If set, jolts count only while the phone is within ten degrees of this <see cref="DeviceRotation.Roll"/>.</summary>
    public float? Roll { get; init; }

    public int ShakeCount { get; private set; }

    bool IsHeldRight => Roll is not { } wanted || Math.Abs(MathF.IEEERemainder(DeviceRotation.Roll - wanted, 360)) < RollTolerance;

    /// <summary>Reads the sensors; call it once a step. True for every jolt after the warm-up.</summary>
    public bool FeelsShake()
    {
        if (LevelScript.Device.Sensors.Acceleration.LengthSquared() <= strength || !IsHeldRight)
            return false;
        if (ShakeCount >= warmUp)
            return true;
        ShakeCount++;
        return false;
    }
}
