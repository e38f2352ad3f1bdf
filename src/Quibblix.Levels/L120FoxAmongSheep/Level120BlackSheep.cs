namespace Quibblix.Levels.L120;

/// <summary>The black sheep, which feels the knocks: one for each time their heads meet.</summary>
sealed class Level120BlackSheep : Level120Sheep
{
    Collider head = null!;

    /// <summary>Whether its knock is being played; its forehead feels nothing more until it is home.</summary>
    bool isVideoPlayed;

    protected override bool Frozen => isVideoPlayed;

    protected override void Wake()
    {
        head = Node.Get<Collider>();
        Node.OnContact(Met);
    }

    void Met(Node other)
    {
        hit = true;
        if (other.Find<Level120WhiteSheep>() is not { } white)
            return;
        white.hit = true;
        if (isVideoPlayed)
            return;
        isVideoPlayed = true;
        head.Enabled = false;
        Level.PlayHeadCollision();
    }

    protected override void Homed()
    {
        head.Enabled = true;
        isVideoPlayed = false;
    }
}
