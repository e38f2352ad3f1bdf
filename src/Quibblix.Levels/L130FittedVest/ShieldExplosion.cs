namespace Quibblix.Levels.L130;

/// <summary>The toy shield: a bullet breaks it, which saves no one, and a second later it is back by the fence.</summary>
sealed class ShieldExplosion : LevelScript
{
    bool broken;

    Level130Ctrl Level => Controller<Level130Ctrl>();

    protected override void Wake() => Node.OnContact(Met);

    void Met(Node other)
    {
        if (broken || !Level.Bullets.Contains(other))
            return;
        broken = true;
        other.Active = false;
        var level = Level;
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
        var level = Level;
        level.ShieldBack();
        Node.StagePosition = level.ShieldPos;
        Node.Visible = true;
        Node.Get<GameItem>().Enabled = true;
        broken = false;
    }
}
