namespace Quibblix.Levels.L144;

/// <summary>A place on the way round the shark: each time the stirring finger comes into it, the whirl grows.</summary>
sealed class Collision144 : LevelScript, IContactHandler
{
    public void ContactBegan(Collider other)
    {
        if (other.Node.Name != GameItem144.Stir)
            return;
        Level144Ctrl.CyclonetouchCount++;
        Controller<Level144Ctrl>().Stirred();
    }

    public void ContactEnded(Collider other) { }
}
