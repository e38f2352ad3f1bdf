namespace Quibblix.Levels.L099;

/// <summary>The cutting area at the stem. It tells the level whenever any collider is in it, which only the shears have.</summary>
sealed class Collision99 : Component, IContactHandler
{
    public void ContactBegan(Collider other) => DataManager.isCutter = true;

    public void ContactEnded(Collider other) => DataManager.isCutter = false;
}
