namespace Quibblix.Levels.L072;

/// <summary>The ground all round her head: it tells the level while anything lies on it.</summary>
sealed class Collision72 : Component, IContactHandler
{
    // The ground is several boxes, and a thing on a corner lies on two.
    int contacts;

    public void ContactBegan(Collider other) => DataManager.isCapTrigger = ++contacts > 0;

    public void ContactEnded(Collider other) => DataManager.isCapTrigger = --contacts > 0;
}
