namespace Quibblix.Engine;

/// <summary>The ways in which a body is kept from moving.</summary>
[Flags]
public enum Restraint { None = 0, X = 1, Y = 2, Angle = 4, All = X | Y | Angle }

/// <summary>
/// Lets gravity, forces and its node's solid colliders move the node. All figures are in world units. Scripts may still place it.
/// </summary>
public sealed class Body : Component
{
    public Vector2 Velocity { get; set; }

    /// <summary>In degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }

    public float Mass { get; init; } = 1;
    public float GravityScale { get; set; } = 1;
    public float Drag { get; set; }
    public float SpinDrag { get; set; } = 0.05f;
    public Restraint Restraint { get; set; }

    /// <summary>While set, only scripts and its own velocity move it; it pushes others and is not pushed.</summary>
    public bool IsKinematic { get; set; }

    internal Vector2 Force { get; set; }

    /// <summary>Adds a force that acts for the next physics step.</summary>
    public void Push(Vector2 force) => Force += force;

    /// <summary>Takes away all its movement.</summary>
    public void Halt() => (Velocity, Spin, Force) = (Vector2.Zero, 0, Vector2.Zero);

    protected override void SwitchedOn() => Stage.Physics.CarrierOf(Node).Body = this;

    protected override void SwitchedOff() => Stage.Physics.Remove(this);
}
