namespace Quibblix.Levels.L019;

/// <summary>Cracks the iceberg when a dragged tool meets it.</summary>
sealed class CollisionIceberg19 : LevelScript, IContactHandler
{
    Node Crack => Node["crack"];

    public void ContactBegan(Collider other)
    {
        if (other.Node.Find<GameItemL19>() is not { IsHeld: true } || Crack.Visible)
            return;
        Crack.Visible = true;
        Audio.PlaySoundLevel2(Sounds.Crack, 0.7f);
    }

    public void Heal() => Crack.Visible = false;
}
