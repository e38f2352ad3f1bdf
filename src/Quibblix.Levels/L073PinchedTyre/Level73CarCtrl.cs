namespace Quibblix.Levels.L073;

/// <summary>Drives a car along the road; beyond either end it comes round again from the other.</summary>
sealed class Level73CarCtrl : LevelScript
{
    /// <summary>How far beyond the middle of the road a car goes before it comes round.</summary>
    const float End = 900;

    public required Direction direction;

    /// <summary>In stage units a second.</summary>
    public float speed = 100;

    protected override void Step()
    {
        var step = speed * Clock.Delta;
        if (direction == Direction.Right)
        {
            Node.X += step;
            if (Node.X > End)
                Node.X = -End;
        }
        else
        {
            Node.X -= step;
            if (Node.X < -End)
                Node.X = End;
        }
    }
}
