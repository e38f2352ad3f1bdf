namespace Quibblix.Engine;

/// <summary>The phone's motion sensors.</summary>
public sealed class Sensors
{
    /// <summary>Gravity plus movement, in g: x to the screen's right, y to its top. (0, -1, 0) when upright and still.</summary>
    public Vector3 Acceleration { get; set; } = -Vector3.UnitY;

    /// <summary>The gyroscope's attitude.</summary>
    public Quaternion Attitude { get; set; } = Quaternion.Identity;

    /// <summary>Whether <see cref="Attitude"/> means anything.</summary>
    public bool HasGyroscope { get; set; } = true;
}
