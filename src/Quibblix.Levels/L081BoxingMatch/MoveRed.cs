namespace Quibblix.Levels.L081;

/// <summary>Slides leftwards at its own pace until it is just past x = 150 in its parent, and stays there.</summary>
sealed class MoveRed : LevelScript
{
    const float Stop = 150;

    public required Direction direction;

    /// <summary>In units a second.</summary>
    public float speed = 25;

    Vector2 pos;

    protected override void Begin() => pos = Node.Position;

    protected override void Step()
    {
        if (direction == Direction.Right)
            return;
        if (pos.X >= Stop)
            pos.X -= speed * (float)Clock.StepLength;
        Node.Position = pos;
    }
}
