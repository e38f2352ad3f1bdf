namespace Quibblix.Levels.L172;

/// <summary>The place in the water below the boat's side where the folded ladder is brought down to.</summary>
sealed class Collision172 : LevelScript, IContactHandler
{
    public void ContactBegan(Collider other)
    {
        if (other.Node.Name == Gameitem172.Name)
            Level172Ctrl.isDrag172 = true;
    }

    public void ContactEnded(Collider other)
    {
        if (other.Node.Name == Gameitem172.Name)
            Level172Ctrl.isDrag172 = false;
    }
}
