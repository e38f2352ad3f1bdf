using nkast.Aether.Physics2D.Dynamics;

namespace Quibblix.Engine;

/// <summary>A stage's colliders and bodies. It keeps a fixed step of its own, and costs nothing while there are none.</summary>
public sealed partial class Physics
{
    public const float StepLength = 0.02f;

    readonly Stage stage;
    readonly List<Carrier> carriers = [];
    readonly List<Collider> colliders = [];
    readonly Contacts contacts;
    World? world;
    float owed;

    internal Physics(Stage stage) => (this.stage, contacts) = (stage, new Contacts(stage));

    /// <summary>In world units a second, a second.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        (collider.Carrier = CarrierOf(collider.Node)).Colliders.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        collider.Carrier?.Colliders.Remove(collider);
    }

    internal void Remove(Body body) => carriers.Find(carrier => carrier.Body == body)?.Body = null;

    internal Carrier CarrierOf(Node node)
    {
        if (carriers.Find(carrier => carrier.Node == node) is { } known)
            return known;
        world ??= NewWorld();
        carriers.Add(new Carrier(node, world));
        return carriers[^1];
    }

    internal void Step()
    {
        if (world is null)
            return;
        for (var i = carriers.Count - 1; i >= 0; i--)
        {
            if (carriers[i] is not { Body: null, Colliders: [] })
                continue;
            carriers[i].Leave(world);
            carriers.RemoveAt(i);
        }

        foreach (var carrier in carriers)
            carrier.ReadNode(stage.Clock.Delta);
        for (owed += stage.Clock.Delta; owed >= StepLength - 1e-6f; owed -= StepLength)
            Solve(world);
        foreach (var carrier in carriers)
            carrier.WriteNode(owed / StepLength);

        contacts.NoteSolid(world);
        contacts.NoteTriggers(colliders);

        // The next level starts with a fresh solver, and so plays the same whatever came before it.
        if (carriers.Count == 0)
            (world, owed) = (null, 0);
        contacts.Report();
    }

    void Solve(World solver)
    {
        foreach (var carrier in carriers)
            carrier.BeforeSolving(Gravity);
        solver.Step(StepLength);
        foreach (var carrier in carriers)
            carrier.AfterSolving();
    }

    World NewWorld()
    {
        var fresh = new World(Vector2.Zero.ToSolver());
        fresh.ContactManager.ContactFilter = static (a, b) => ((Collider)a.Tag).CanMeet((Collider)b.Tag);

        // A bounce may be over again before the step ends.
        fresh.ContactManager.BeginContact = contact =>
        {
            contacts.Note(contact);
            return true;
        };
        return fresh;
    }
}
