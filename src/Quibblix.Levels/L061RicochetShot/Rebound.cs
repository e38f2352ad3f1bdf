namespace Quibblix.Levels.L061;

/// <summary>
/// What a bullet's aim saw beyond the sign when it was fired: whether the bush stood in the way, and where. A bush moved while
/// the bullet flies changes nothing for it.
/// </summary>
sealed class Rebound : Component
{
    public required bool isHittingLeaf;

    /// <summary>Where the glancing shot meets the bush, in world units.</summary>
    public required RayHit? hit2;
}
