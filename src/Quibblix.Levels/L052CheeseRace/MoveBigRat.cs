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

    Level52Ctrl L52 => Controller<Level52Ctrl>();

    protected override void Begin() => pos = Node.Position;

    protected override void Step()
    {
        if (!L52.BigMove || direction != Direction.Left)
            return;
        pos.X -= speed * Clock.Delta;
        if (pos.X < Past)
        {
            L52.BigMove = false;

            // Too late, he hangs his head.
            L52.BigRat1.Figure().Perform(AnimalMoves.Sad, holds: true);
        }
        if (pos.X <= AtCheese && !IsCompleted && !L52.PressTail)
        {
            L52.Tail.TakesHits = false;
            L52.BabyRat2.Play();
            L52.BigRat2.Play();
            L52.BabyMove = L52.BigMove = false;
            Run(LagForVid());
        }
        Node.Position = pos;
    }

    /// <summary>The loss: both mice's videos of that moment, the tiny one's cry, and the race set up again.</summary>
    IEnumerable<Wait> LagForVid()
    {
        yield return L52.BigRat2.FirstFrames();
        L52.Show(L52.BigRat2, L52.BigRat1, L52.BigRat3);
        L52.Show(L52.BabyRat2, L52.BabyRat1, L52.BabyRat3);
        L52.BabySound1();
        L52.Run(L52.CheeseFn());
        L52.Run(L52.BabyRatFn());
        L52.Run(L52.BigRatFn());
    }
}
