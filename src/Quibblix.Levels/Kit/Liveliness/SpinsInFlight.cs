namespace Quibblix.Levels.Kit;

/// <summary>
/// Turns a thrown thing's picture as it flies, the faster the faster it goes across, while its body keeps a steady angle so that it
/// slides to a stop where it lands rather than rolling on.
/// </summary>
public sealed class SpinsInFlight(string picture = "picture", float degreesPerUnit = 220) : Component
{
    Body body = null!;
    Node turned = null!;

    protected override void Wake() => (body, turned) = (Node.Get<Body>(), Node[picture]);

    protected override void Step() => turned.Angle -= body.Velocity.X * degreesPerUnit * Clock.Delta;
}
