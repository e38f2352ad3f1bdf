namespace Quibblix.Levels.L189;

/// <summary>The bunny on its way: hop, rest, hop, off the left of the screen and in again from the right, for as long as it is seen.</summary>
sealed class Level189Move : LevelScript
{
    const float Gone = 750;

    public Direction direction = Direction.Left;

    public float speed = 150;

    public bool IsMoving { get; private set; }

    /// <summary>The video whose bunny hops at each step.</summary>
    public required AlphaVideoPlayer Walker;

    public void MovementVedioCtrl() => Run(WaitForThingsFirst());

    IEnumerable<Wait> WaitForThingsFirst()
    {
        while (true)
        {
            yield return Wait.Seconds(0.3);
            foreach (var wait in Hopping(0.7))
                yield return wait;
            yield return Wait.Seconds(0.3);
            foreach (var wait in Hopping(0.72))
                yield return wait;
        }
    }

    IEnumerable<Wait> Hopping(double seconds)
    {
        IsMoving = true;
        Walker.Figure("bunny").Perform(BunnyLandClips.Hop);
        yield return Wait.Seconds(seconds);
        IsMoving = false;
    }

    protected override void Step()
    {
        if (!IsMoving || direction != Direction.Left)
            return;
        var x = Node.StagePosition.X - speed * Clock.Delta;
        Node.StagePosition = Node.StagePosition with { X = x < -Gone ? Gone : x };
    }
}
