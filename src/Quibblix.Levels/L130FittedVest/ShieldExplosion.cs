namespace Quibblix.Levels.L130;

/// <summary>The toy shield: a bullet breaks it, which saves no one, and a second later it is back by the fence.</summary>
sealed class ShieldExplosion : LevelScript, IContactHandler
{
    static readonly string[] Bullets = ["Bullet 1", "Bullet 2", "Bullet 3"];

    bool broken;

    public void ContactBegan(Collider other)
    {
        if (broken || !Bullets.Contains(other.Node.Name))
            return;
        broken = true;
        other.Node.Active = false;
        var level = Controller<Level130Ctrl>();
        var item = Node.Get<GameItem>();
        item.Settle();
        item.Enabled = false;
        Node.MoveUnder(level.Node);
        Node.Visible = false;
        level.ShieldHit();
        After(1, Delay);
    }

    void Delay()
    {
        var level = Controller<Level130Ctrl>();
        level.ShieldBack();
        Node.StagePosition = level.ShieldPos;
        Node.Visible = true;
        Node.Get<GameItem>().Enabled = true;
        broken = false;
    }
}
