using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Quibblix.Engine;

/// <summary>A node's stand-in within the solver: it follows the node, or, for a free body, the node follows it.</summary>
sealed class Carrier
{
    // A node that moves further than this in one step has been put somewhere, and must not hurl what lies on it.
    const float LongestPush = 1;

    readonly List<(Collider Collider, Shape Shape, float Friction, float Bounce)> fitted = [];
    readonly SolverBody solver;
    Vector2 seenAt, before, nodeVelocity;
    float seenAngle, angleBefore;

    public Carrier(Node node, World world)
    {
        (Node, seenAt, seenAngle) = (node, node.WorldPosition, node.StageAngle);
        solver = world.CreateBody(bodyType: BodyType.Kinematic);
        solver.SleepingAllowed = false;
        solver.IgnoreGravity = true;
        PlaceSolver();
    }

    public Node Node { get; }
    public Body? Body { get; set; }
    public List<Collider> Colliders { get; } = [];

    /// <summary>How far the node has come since the last step, in world units.</summary>
    public Vector2 Travel { get; private set; }

    public bool IsFree => Body is { IsKinematic: false, Restraint: not Restraint.All };

    public void Leave(World world) => world.Remove(solver);

    /// <summary>Takes in what scripts did to the node since the last step.</summary>
    public void ReadNode(float seconds)
    {
        if (Body is { IsKinematic: true } driven)
        {
            Node.WorldPosition += driven.Velocity * seconds;
            Node.StageAngle += driven.Spin * seconds;
        }
        var (position, angle) = (Node.WorldPosition, Node.StageAngle);
        var wasPlaced = position != seenAt || angle != seenAngle;
        Travel = position - seenAt;
        nodeVelocity = seconds > 0 && Travel.Length() < LongestPush ? Travel / seconds : Vector2.Zero;
        (seenAt, seenAngle) = (position, angle);

        var type = IsFree ? BodyType.Dynamic : BodyType.Kinematic;
        if (wasPlaced || solver.BodyType != type)
            PlaceSolver();
        if (solver.BodyType != type || !FitsColliders())
            Refit(type);
    }

    public void BeforeSolving(Vector2 gravity)
    {
        if (!IsFree)
        {
            PlaceSolver();
            (solver.LinearVelocity, solver.AngularVelocity) = (nodeVelocity.ToSolver(), 0);
            return;
        }

        (before, angleBefore) = (solver.Position.FromSolver(), solver.Rotation);
        (solver.LinearVelocity, solver.AngularVelocity) = (Body!.Velocity.ToSolver(), float.DegreesToRadians(Body.Spin));
        (solver.LinearDamping, solver.AngularDamping) = (Body.Drag, Body.SpinDrag);
        solver.FixedRotation = (Body.Restraint & Restraint.Angle) != 0;
        solver.ApplyForce((gravity * Body.GravityScale * solver.Mass + Body.Force * solver.Mass / Body.Mass).ToSolver());
    }

    public void AfterSolving()
    {
        Body?.Force = Vector2.Zero;
        if (!IsFree)
            return;
        var freedom = new Vector2((Body!.Restraint & Restraint.X) == 0 ? 1 : 0, (Body.Restraint & Restraint.Y) == 0 ? 1 : 0);
        if (freedom != Vector2.One)
            solver.Position = (before + (solver.Position.FromSolver() - before) * freedom).ToSolver();
        (Body.Velocity, Body.Spin) = (solver.LinearVelocity.FromSolver() * freedom, float.RadiansToDegrees(solver.AngularVelocity));
    }

    /// <summary>Shows a free body between its last two solved places, since physics and pictures keep different time.</summary>
    public void WriteNode(float share)
    {
        if (!IsFree)
            return;
        Node.WorldPosition = Vector2.Lerp(before, solver.Position.FromSolver(), share);
        Node.StageAngle = float.RadiansToDegrees(float.Lerp(angleBefore, solver.Rotation, share));
        Travel = Node.WorldPosition - seenAt;
        (seenAt, seenAngle) = (Node.WorldPosition, Node.StageAngle);
    }

    void PlaceSolver()
    {
        (before, angleBefore) = (seenAt, float.DegreesToRadians(seenAngle));
        solver.SetTransform(before.ToSolver(), angleBefore);
    }

    static (Collider, Shape, float, float) Fitting(Collider collider) => (collider, collider.Shape, collider.Friction, collider.Bounce);

    bool FitsColliders()
    {
        var index = 0;
        foreach (var collider in Colliders)
            if (!collider.IsTrigger && (index >= fitted.Count || fitted[index++] != Fitting(collider)))
                return false;
        return index == fitted.Count;
    }

    void Refit(BodyType type)
    {
        while (solver.FixtureList.Count > 0)
            solver.Remove(solver.FixtureList[0]);
        (solver.BodyType, solver.IsBullet) = (type, type == BodyType.Dynamic);
        fitted.Clear();
        foreach (var collider in Colliders.Where(collider => !collider.IsTrigger))
        {
            var fixture = solver.CreateFixture(collider.Shape);
            (fixture.Tag, fixture.Friction, fixture.Restitution) = (collider, collider.Friction, collider.Bounce);
            fitted.Add(Fitting(collider));
        }

        // The shapes say how the mass is spread, and the body how much of it there is.
        var area = fitted.Sum(each => each.Shape.MassData.Area);
        if (!IsFree || area <= 0)
            return;
        foreach (var fixture in solver.FixtureList)
            fixture.Shape.Density = Body!.Mass / area;
        solver.ResetMassData();
    }
}
