namespace Quibblix.Levels.L124;

/// <summary>The hunter's bow: it tells while the loose arrow is on it.</summary>
sealed class CollisionBow124 : Component, IContactHandler
{
    public void ContactBegan(Collider other)
    {
        if (other.Node.Name == GameItemArrow124.Name)
            DataManager.isBowHit = true;
    }

    public void ContactEnded(Collider other)
    {
        if (other.Node.Name == GameItemArrow124.Name)
            DataManager.isBowHit = false;
    }
}

/// <summary>The blunt end of the arrow on the string: it tells while the sign of the skip button is on it.</summary>
sealed class CollisionArrow : Component, IContactHandler
{
    public void ContactBegan(Collider other)
    {
        if (other.Node.Name == Level124Drag.Name)
            gameItemScr124.isArrowHit = true;
    }

    public void ContactEnded(Collider other)
    {
        if (other.Node.Name == Level124Drag.Name)
            gameItemScr124.isArrowHit = false;
    }
}
