namespace Quibblix.Levels.L052;

/// <summary>The tiny mouse's walk to the right. At x -105 his nose is at the cheese, and the race is his.</summary>
sealed class MoveBabyRat : LevelScript
{
    const float FinishLine = -105;

    public required Direction direction;
    public float speed = 85;
    public Vector2 pos;

    Level52Ctrl Level => Controller<Level52Ctrl>();

    protected override void Begin() => pos = Node.Position;

    protected override void Step()
    {
        if (!Level.BabyMove || direction != Direction.Right)
            return;
        pos.X += speed * Clock.Delta;
        if (pos.X >= FinishLine)
        {
            Level.BabyRat3.Play();
            Level.BabyMove = Level.BigMove = false;
            Run(LagForVid());
        }
        Node.Position = pos;
    }

    /// <summary>The win: his own video once its first frames are there, the cheese gone into it, the tick and the end.</summary>
    IEnumerable<Wait> LagForVid()
    {
        yield return Level.BabyRat3.FirstFrames();
        Level.Show(Level.BabyRat3, Level.BabyRat2, Level.BabyRat1);
        Level.Run(Level.CheeseFn());
        Level.Complete();
    }
}
