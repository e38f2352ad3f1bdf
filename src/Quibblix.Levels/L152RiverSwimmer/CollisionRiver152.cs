namespace Quibblix.Levels.L152;

/// <summary>The water: reports whether anything is in it.</summary>
sealed class CollisionRiver152 : Component, IContactHandler
{
    public void ContactBegan(Collider other) => Level152Ctrl.isFalling = true;

    public void ContactEnded(Collider other) => Level152Ctrl.isFalling = false;
}
