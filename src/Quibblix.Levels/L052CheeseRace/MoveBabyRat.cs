namespace Quibblix.Levels.L052;

/// <summary>The tiny mouse's walk to the right. At x -105 his nose is at the cheese, and the race is his.</summary>
sealed class MoveBabyRat : LevelScript
{
    const float FinishLine = -105;

    public required Direction direction;
    public float speed = 85;
    public Vector2 pos;

    Level52Ctrl L52 => Controller<Level52Ctrl>();

    protected override void Begin() => pos = Node.Position;

    protected override void Step()
    {
        if (!L52.BabyMove || direction != Direction.Right)
            return;
        pos.X += speed * Clock.Delta;
        if (pos.X >= FinishLine)
        {
            L52.BabyRat3.Play();
            L52.BabyMove = L52.BigMove = false;
            Run(LagForVid());
        }
        Node.Position = pos;
    }

    /// <summary>The win: his own video once its first frames are there, the cheese gone into it, the tick and the end.</summary>
    IEnumerable<Wait> LagForVid()
    {
        yield return L52.BabyRat3.FirstFrames();
        L52.Show(L52.BabyRat3, L52.BabyRat2, L52.BabyRat1);
        L52.Run(L52.CheeseFn());
        L52.Complete();
    }
}
