using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Quibblix.Engine;

/// <summary>Which colliders touch in this step, and the telling of both sides when that changes.</summary>
sealed class Contacts(Stage stage)
{
    const float SweepSpacing = 0.05f;

    List<(Collider A, Collider B)> now = [], before = [];
    float lastFingerTravel;

    public void Note(Contact contact) => Note((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);

    public void NoteSolid(World world)
    {
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
            if (contact.IsTouching)
                Note(contact);
    }

    public void NoteTriggers(List<Collider> colliders)
    {
        // A script that follows the finger by polling is a step behind it.
        var fingerTravel = 0f;
        for (var i = 0; i < stage.Touches.Count; i++)
            fingerTravel = Math.Max(fingerTravel, stage.Touches[i].Delta.Length() / Screen.WorldUnit);
        var longestDrag = 1.5f * Math.Max(fingerTravel, lastFingerTravel);
        lastFingerTravel = fingerTravel;

        foreach (var collider in colliders)
            collider.CountStillSteps();
        for (var i = 0; i < colliders.Count; i++)
            for (var j = i + 1; j < colliders.Count; j++)
                if ((colliders[i], colliders[j]) is var (a, b) && (a.IsTrigger || b.IsTrigger) && a.CanMeet(b)
                    && Overlap(a, b, longestDrag))
                    Note(a, b);
    }

    public void Report()
    {
        foreach (var (a, b) in before)
            if (!Holds(now, a, b))
                TellBoth(a, b, static (handler, other) => handler.ContactEnded(other));
        foreach (var (a, b) in now)
            if (!Holds(before, a, b) && a.IsRunning && b.IsRunning)
                TellBoth(a, b, static (handler, other) => handler.ContactBegan(other));
        (now, before) = (before, now);
        now.Clear();
    }

    void Note(Collider a, Collider b)
    {
        if (a.IsRunning && b.IsRunning && !Holds(now, a, b))
            now.Add((a, b));
    }

    static bool Holds(List<(Collider, Collider)> pairs, Collider a, Collider b) => pairs.Contains((a, b)) || pairs.Contains((b, a));

    // Looks along the way the pair has come, unless it touched already: then all that matters is whether it still does.
    bool Overlap(Collider a, Collider b, float longestDrag)
    {
        var touched = Holds(before, a, b);
        // One still step is not enough: the touch before it may have been made in passing.
        if (touched && a.StillSteps > 1 && b.StillSteps > 1)
            return true;
        var way = touched ? Vector2.Zero : SweptWay(a, longestDrag) - SweptWay(b, longestDrag);
        var samples = 1 + (int)(way.Length() / SweepSpacing);
        var (shapeA, shapeB, placeB) = (a.Shape, b.Shape, b.Place);
        for (var sample = 0; sample < samples; sample++)
        {
            var placeA = a.Place;
            placeA.p -= (way * sample / samples).ToSolver();
            for (var i = 0; i < shapeA.ChildCount; i++)
                for (var j = 0; j < shapeB.ChildCount; j++)
                {
                    // The exact test allocates, so it is kept for pieces that are close.
                    shapeA.ComputeAABB(out var boxA, ref placeA, i);
                    shapeB.ComputeAABB(out var boxB, ref placeB, j);
                    if (AABB.TestOverlap(ref boxA, ref boxB) && Collision.TestOverlap(shapeA, i, shapeB, j, ref placeA, ref placeB))
                        return true;
                }
        }
        return false;
    }

    // What a finger or the solver moved has passed every point on its way. What a script put elsewhere has not.
    static Vector2 SweptWay(Collider collider, float longestDrag) =>
        collider.Carrier is { } carrier && (carrier.IsFree || carrier.Travel.Length() <= longestDrag) ? carrier.Travel : Vector2.Zero;

    void TellBoth(Collider a, Collider b, Action<IContactHandler, Collider> message)
    {
        Tell(a.Node, b, message);
        Tell(b.Node, a, message);
    }

    void Tell(Node node, Collider other, Action<IContactHandler, Collider> message)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is IContactHandler handler and Component { IsRunning: true })
                stage.Guard(node, (handler, other, message), static call => call.message(call.handler, call.other));
    }
}
