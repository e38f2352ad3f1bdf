namespace Quibblix.Levels.Kit;

/// <summary>
/// A shot in flight. It keeps what its aim met when it was fired, so that a gun turned meanwhile changes nothing, and it tells the
/// level of itself when it arrives, so that the level ends this bullet and no other.
/// </summary>
public sealed class Bullet : Component
{
    /// <summary>What the aim met when the shot was fired, in world units.</summary>
    public required RayHit hit;

    /// <summary>Where it lands, on the stage.</summary>
    public Vector2 Destination => hit.Point * Screen.WorldUnit;

    /// <summary>
    /// Fires a copy of the template from the muzzle, turned along the barrel, towards what the aim met. It flies at so many world units
    /// a second, tells <paramref name="arrived"/> of itself when it lands, and is gone after that.
    /// </summary>
    public static Bullet Fire(Template template, Node container, AimingLine aim, RayHit hit, float worldUnitsPerSecond, Action<Bullet> arrived)
    {
        var node = template.CopyUnder(container, aim.Muzzle.StagePosition);
        node.StageAngle = aim.BarrelTurn;
        var bullet = node.Attach(new Bullet { hit = hit });
        var seconds = Vector2.Distance(node.StagePosition, bullet.Destination) / Screen.WorldUnit / worldUnitsPerSecond;
        node.MoveTo(bullet.Destination, seconds).Then(() =>
        {
            arrived(bullet);
            bullet.Remove();
        });
        return bullet;
    }

    /// <summary>Takes it out of the air, wherever it is.</summary>
    public void Remove() => Node.Discard();
}
