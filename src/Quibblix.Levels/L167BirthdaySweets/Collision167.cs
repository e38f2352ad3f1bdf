namespace Quibblix.Levels.L167;

/// <summary>The place in front of the boy: it tells the level while the card is in it.</summary>
sealed class Collision167 : LevelScript, IContactHandler
{
    public required Node Text;

    /// <summary>The card's drag: only a card that is carried here counts, not one that a growing calendar brings near.</summary>
    public required GameItem167 Item;

    Level167Ctrl Level => Controller<Level167Ctrl>();

    public void ContactBegan(Collider other)
    {
        if (other.Node == Text && Item.IsHeld)
            Level.isHit = true;
    }

    public void ContactEnded(Collider other)
    {
        if (other.Node == Text)
            Level.isHit = false;
    }
}
