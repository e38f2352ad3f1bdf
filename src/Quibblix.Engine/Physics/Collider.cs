using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Quibblix.Engine;

/// <summary>Is told when a collider of its node meets another, trigger or solid, and when they part.</summary>
public interface IContactHandler
{
    void ContactBegan(Collider other) { }

    void ContactEnded(Collider other) { }
}

/// <summary>
/// A shape that follows its node, measured in the node's own units. A trigger only notices; a solid one also stops bodies.
/// </summary>
public sealed class Collider : Component, IHitShape
{
    const float Thinnest = 0.005f;

    readonly Func<Collider, Vector2, Shape> build;
    (Vector2 Scale, Vector2 Centre, Vector2 Size) builtFor;
    Shape? shape;
    (Shape?, Vector2, float) lastSeen;

    Collider(Func<Collider, Vector2, Shape> build) => this.build = build;

    public bool IsTrigger { get; set; }

    /// <summary>The middle of a box or circle.</summary>
    public Vector2 Centre { get; set; }

    /// <summary>The sides of a box, or of the square around a circle.</summary>
    public Vector2 Size { get; set; }

    public float Friction { get; set; } = 0.4f;

    /// <summary>The share of its speed that a body keeps when it bounces off.</summary>
    public float Bounce { get; set; }

    /// <summary>Which others it can meet; both sides have to agree. Any, if null.</summary>
    public Func<Collider, bool>? Meets { get; set; }

    /// <summary>Whether fingers hit the shape, as they hit a graphic.</summary>
    public bool TakesHits { get; set; }

    internal Carrier? Carrier { get; set; }

    /// <summary>For how many steps it has kept its place and shape.</summary>
    internal int StillSteps { get; private set; }

    /// <summary>The shape in world units about the node's origin, at the node's present scale.</summary>
    internal Shape Shape
    {
        get
        {
            var scale = Node.StageScale;
            if (shape is null || Vector2.Distance(scale, builtFor.Scale) > 1e-3f || (Centre, Size) != (builtFor.Centre, builtFor.Size))
                (shape, builtFor) = (build(this, scale / Screen.WorldUnit), (scale, Centre, Size));
            return shape;
        }
    }

    internal Transform Place => new(Node.WorldPosition.ToSolver(), float.DegreesToRadians(Node.StageAngle));

    public static Collider Box(float width, float height) => new(static (box, scale) =>
    {
        var half = Vector2.Max(Vector2.Abs(box.Size * scale) / 2, new(Thinnest));
        return new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y, (box.Centre * scale).ToSolver(), 0), 1);
    })
    { Size = new(width, height) };

    public static Collider Circle(float radius) => new(static (circle, scale) =>
    {
        var sides = Vector2.Abs(circle.Size * scale);
        return new CircleShape(Math.Max(Math.Max(sides.X, sides.Y) / 2, Thinnest), 1) { Position = (circle.Centre * scale).ToSolver() };
    })
    { Size = new(2 * radius) };

    /// <summary>A line through the points, with no inside: a slope, a rim.</summary>
    public static Collider Edge(params Vector2[] points) =>
        new((_, scale) => new ChainShape(new Vertices(points.Select(point => (point * scale).ToSolver()))));

    public bool IsHitAt(Vector2 localPoint) => TakesHits && Covers(Node.ToStage(localPoint) / Screen.WorldUnit);

    /// <summary>Whether a point in world units lies inside.</summary>
    public bool Covers(Vector2 worldPoint)
    {
        var (place, point) = (Place, worldPoint.ToSolver());
        return Shape.TestPoint(ref place, ref point);
    }

    internal void CountStillSteps()
    {
        var seen = (Shape, Node.StagePosition, Node.StageAngle);
        (StillSteps, lastSeen) = (seen == lastSeen ? StillSteps + 1 : 0, seen);
    }

    internal bool CanMeet(Collider other) => Node != other.Node && Meets?.Invoke(other) != false && other.Meets?.Invoke(this) != false;

    protected override void SwitchedOn() => Stage.Physics.Add(this);

    protected override void SwitchedOff() => Stage.Physics.Remove(this);
}
