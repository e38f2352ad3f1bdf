using nkast.Aether.Physics2D.Collision;

namespace Quibblix.Engine;

/// <summary>Where a ray met a collider, in world units.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);

public sealed partial class Physics
{
    // A ray that starts where another ended must not meet the same surface again.
    const float Skin = 0.01f;

    /// <summary>The first collider along a ray, apart from those it starts in or on.</summary>
    public RayHit? Ray(Vector2 from, Vector2 direction, float reach = 100)
    {
        if (direction == Vector2.Zero)
            return null;
        direction = Vector2.Normalize(direction);
        var start = from + direction * Skin;
        var ray = new RayCastInput { Point1 = start.ToSolver(), Point2 = (start + direction * reach).ToSolver(), MaxFraction = 1 };

        RayHit? nearest = null;
        foreach (var collider in colliders)
        {
            if (!collider.IsRunning || collider.Covers(start))
                continue;
            var (shape, place) = (collider.Shape, collider.Place);
            for (var piece = 0; piece < shape.ChildCount; piece++)
                if (shape.RayCast(out var hit, ref ray, ref place, piece) && Skin + hit.Fraction * reach is var distance
                    && !(nearest?.Distance <= distance))
                    nearest = new(collider, from + direction * distance, hit.Normal.FromSolver(), distance);
        }
        return nearest;
    }

    /// <summary>The collider that covers a point; of several, the one switched on last.</summary>
    public Collider? At(Vector2 worldPoint)
    {
        for (var i = colliders.Count - 1; i >= 0; i--)
            if (colliders[i].IsRunning && colliders[i].Covers(worldPoint))
                return colliders[i];
        return null;
    }
}
