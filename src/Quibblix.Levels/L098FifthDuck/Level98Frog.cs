namespace Quibblix.Levels.L098;

/// <summary>A frog that hops along the bank while its hop lasts, and comes round again at the far end.</summary>
sealed class Level98Frog : LevelScript
{
    /// <summary>Where, in the landscape's units, it leaves one end of the bank and comes in at the other.</summary>
    const float Wrap = 750;

    public Direction direction;

    /// <summary>In stage units a second.</summary>
    public float speed = 200;

    bool readyForMove;

    /// <summary>Called by its motion when a hop begins.</summary>
    public void JumpinganimStart() => readyForMove = true;

    /// <summary>Called by its motion when it lands.</summary>
    public void IdleanimStart() => readyForMove = false;

    protected override void Step()
    {
        if (!readyForMove)
            return;
        var x = Node.X + (direction == Direction.Right ? speed : -speed) * Clock.Delta;
        if (direction == Direction.Right && x > Wrap)
            x = -Wrap;
        else if (direction == Direction.Left && x < -Wrap)
            x = Wrap;
        Node.Position = Node.Position with { X = x };
    }
}

/// <summary>A cloud that drifts across the sky and comes round again.</summary>
sealed class Level98Cloud : LevelScript
{
    public Direction direction;

    /// <summary>In stage units a second.</summary>
    public float speed = 50;

    protected override void Step()
    {
        var x = Node.X;
        if (direction == Direction.Right)
            x = x + speed * Clock.Delta > 1150 ? -550 : x + speed * Clock.Delta;
        else
            x = x - speed * Clock.Delta < -500 ? 1100 : x - speed * Clock.Delta;
        Node.Position = Node.Position with { X = x };
    }
}
