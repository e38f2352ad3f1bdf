namespace Quibblix.Levels.Kit;

/// <summary>
/// A shot in flight. It keeps what its aim met when it was fired, so a gun turned meanwhile changes nothing, and it tells the
/// level of itself when it arrives, so that the level ends this bullet and no other.
/// </summary>
public sealed class Bullet : Component
{
    /// <summary>What the aim met when the shot was fired, in world units.</summary>
    public required RayHit hit;

    /// <summary>Where it lands, on the stage.</summary>
    public Vector2 Target => hit.Point * Screen.WorldUnit;

    public bool HasArrived { get; private set; }

    /// <summary>Fires a copy of the template from the muzzle, turned as the gun is, to land after the given number of seconds per world unit.</summary>
    public static Bullet Fire(Template template, Node container, AimingLine aim, RayHit hit, float worldUnitsPerSecond, Action<Bullet> arrived)
    {
        var node = template.CopyUnder(container, aim.Muzzle.StagePosition);
        node.StageAngle = aim.Gun.StageAngle;
        var bullet = node.Attach(new Bullet { hit = hit });
        var seconds = Vector2.Distance(node.StagePosition, bullet.Target) / Screen.WorldUnit / worldUnitsPerSecond;
        node.MoveTo(bullet.Target, seconds).Then(() =>
        {
            bullet.HasArrived = true;
            arrived(bullet);
            node.Discard();
        });
        return bullet;
    }
}
