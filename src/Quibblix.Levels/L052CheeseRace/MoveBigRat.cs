namespace Quibblix.Levels.L052;

/// <summary>
/// The big mouse's walk to the left, faster than his brother's. At x 140 he has the cheese, unless he is held by the tail or the
/// race is already won; past the cheese, below 100, he stops.
/// </summary>
sealed class MoveBigRat : LevelScript
{
    const float AtCheese = 140, Past = 100;

    public required Direction direction;
    public float speed = 100;
    public Vector2 pos;

    Level52Ctrl Level => Controller<Level52Ctrl>();

    protected override void Begin() => pos = Node.Position;

    protected override void Step()
    {
        if (!Level.BigMove || direction != Direction.Left)
            return;
        pos.X -= speed * Clock.Delta;
        if (pos.X < Past)
        {
            Level.BigMove = false;

            // Too late, he hangs his head.
            Level.BigRat1.Figure().Perform(AnimalMoves.Sad, holds: true);
        }
        if (pos.X <= AtCheese && !IsCompleted && !Level.PressTail)
        {
            Level.Tail.TakesHits = false;
            Level.BabyRat2.Play();
            Level.BigRat2.Play();
            Level.BabyMove = Level.BigMove = false;
            Run(LagForVid());
        }
        Node.Position = pos;
    }

    /// <summary>The loss: both mice's videos of that moment, the tiny one's cry, and the race set up again.</summary>
    IEnumerable<Wait> LagForVid()
    {
        yield return Level.BigRat2.FirstFrames();
        Level.Show(Level.BigRat2, Level.BigRat1, Level.BigRat3);
        Level.Show(Level.BabyRat2, Level.BabyRat1, Level.BabyRat3);
        Level.BabySound1();
        Level.Run(Level.CheeseFn());
        Level.Run(Level.BabyRatFn());
        Level.Run(Level.BigRatFn());
    }
}
