namespace Quibblix.Desktop;

/// <summary>How the simulated phone is held and moved, which is all that its motion sensors feel.</summary>
public sealed class PhoneBody
{
    /// <summary>How many steps one shake lasts.</summary>
    public const int ShakeSteps = 48;

    // In g. The hardest shake any level asks for is about 3.4 g, and some count seven such steps.
    const float ShakeStrength = 5;
    const int StepsPerSwing = 12;

    // The gyroscope has axes of its own: the game reads SensorToScene * attitude * HalfTurn.
    static readonly Quaternion SceneToSensor = Quaternion.Conjugate(new(0.5f, 0.5f, -0.5f, 0.5f));
    static readonly Quaternion HalfTurnBack = new(0, 0, -1, 0);

    float wantedRoll;
    int shakeLeft, shakeAge;

    /// <summary>How far the phone is turned in its own plane, in degrees anticlockwise.</summary>
    public float Roll { get; private set; }

    /// <summary>Where a shake has the phone now, from -1 (left) to 1 (right).</summary>
    public float Sway { get; private set; }

    public bool IsShaking => shakeLeft > 0;

    public bool IsTurning => Roll != wantedRoll;

    internal void Turn(int quartersAnticlockwise) => wantedRoll += 90 * quartersAnticlockwise;

    internal void Shake() => shakeLeft = ShakeSteps;

    /// <summary>Stops shaking and turns upright by the shorter way.</summary>
    internal void Settle()
    {
        Roll = MathF.IEEERemainder(Roll, 360);
        wantedRoll = shakeLeft = 0;
    }

    internal void Step(Sensors sensors)
    {
        var remaining = wantedRoll - Roll;
        var speed = Math.Clamp(Math.Abs(remaining) / 4, 1, 9);
        Roll = Math.Abs(remaining) <= speed ? wantedRoll : Roll + MathF.CopySign(speed, remaining);

        shakeLeft = Math.Max(shakeLeft - 1, 0);
        shakeAge = IsShaking ? shakeAge + 1 : 0;
        Sway = MathF.Sin(MathF.Tau * shakeAge / StepsPerSwing) * Math.Min(1, shakeLeft / (float)StepsPerSwing);

        // Gravity and the shake are fixed in the room, so the phone feels them turned the other way.
        var radians = float.DegreesToRadians(Roll);
        var felt = Vector2.Transform(new Vector2(Sway * ShakeStrength, -1), Matrix3x2.CreateRotation(-radians));
        sensors.Acceleration = new(felt, 0);
        sensors.Attitude = SceneToSensor * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians) * HalfTurnBack;
    }
}
