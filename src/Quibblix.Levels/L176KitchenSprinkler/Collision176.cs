namespace Quibblix.Levels.L176;

/// <summary>The sprinkler's sensor: it feels a spark of the fire held up to it.</summary>
sealed class Collision176 : Component, IContactHandler
{
    public const string Spark = "Dragfire";

    public void ContactBegan(Collider other)
    {
        if (other.Node.Name == Spark)
            Level176Ctrl.isDrag176 = true;
    }

    public void ContactEnded(Collider other)
    {
        if (other.Node.Name == Spark)
            Level176Ctrl.isDrag176 = false;
    }
}
